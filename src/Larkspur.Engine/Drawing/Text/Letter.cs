namespace Larkspur.Engine.Drawing;

/// <summary>One character or inline sprite of a text, with the tags that apply to it. The advance is a share of the font size.</summary>
internal readonly record struct Letter(int CodePoint, Typefaces.Glyph Glyph, float Advance, Color? Color, string? Link, Sprite? Icon)
{
    /// <summary>The character that stands for an inline sprite.</summary>
    public const int IconMark = 0xFFFC;

    /// <summary>The height of an inline sprite, as a share of the font size.</summary>
    public const float IconHeight = 1.15f;

    public bool IsBlank => CodePoint is ' ' or '\n' or '\u3000' or '\u200B';
}
