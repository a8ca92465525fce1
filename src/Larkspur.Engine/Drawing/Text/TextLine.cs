namespace Larkspur.Engine.Drawing;

/// <summary>The letters from Start up to End, and their width as a share of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
