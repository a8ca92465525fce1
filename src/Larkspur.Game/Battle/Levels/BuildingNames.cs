namespace Larkspur.Game.Battle;

/// <summary>Level files name building kinds without the word "Building", with spaces between them.</summary>
internal static class BuildingNames
{
    public static List<BuildingType> Parse(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Enum.IsDefined(typeof(BuildingType), name + "Building")
            ? Enum.Parse<BuildingType>(name + "Building")
            : throw new FormatException($"\"{name}\" is not a building")),
    ];
}
