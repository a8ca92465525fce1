namespace Larkspur.Game.Units;

/// <summary>The texts of the numbers that a fight shows over and over, each made once.</summary>
[ProcessWide]
internal static class NumberTexts
{
    private static readonly string?[] Made = new string?[4096];

    public static string Of(int number) => number >= 0 && number < Made.Length ? Made[number] ??= $"{number}" : $"{number}";
}
