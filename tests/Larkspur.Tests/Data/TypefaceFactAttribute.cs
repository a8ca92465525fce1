namespace Larkspur.Tests;

/// <summary>A test that needs the game's own typefaces, and so is skipped in a build made without npm.</summary>
public sealed class TypefaceFactAttribute : FactAttribute
{
    public TypefaceFactAttribute() => Skip = Typefaces.AreInstalled ? null : "The typefaces were not restored (is npm installed?).";
}
