namespace Larkspur.Game.Units;

/// <summary>
/// The words that the units' clips are written in. Figures face right; angles are anticlockwise, lengths are world units.
/// </summary>
internal static class Moves
{
    /// <summary>The whole rig without its shadow, jointed between the feet.</summary>
    public const string Figure = "figure";

    public static Track Turn(string part, params (float, float)[] keys) => new(part, Channel.Angle, new Curve(keys));

    public static Track Push(string part, params (float, float)[] keys) => new(part, Channel.X, new Curve(keys));

    public static Track Lift(string part, params (float, float)[] keys) => new(part, Channel.Y, new Curve(keys));

    /// <summary>One swing each way over the clip.</summary>
    public static Track Sway(string part, float degrees) => Turn(part, (0, 0), (0.25f, degrees), (0.75f, -degrees), (1, 0));

    /// <summary>Changes the figure's height, and its width against it.</summary>
    public static Track[] Squash(params (float Time, float Height)[] keys) =>
    [
        new(Figure, Channel.Height, new Curve(keys)),
        new(Figure, Channel.Width, new Curve([.. keys.Select(key => (key.Time, 1 + (1 - key.Height) * 0.7f))])),
    ];

    public static Track[] Flap(int beats, float degrees)
    {
        (float, float)[] Keys(float sign) =>
            [.. Enumerable.Range(0, 2 * beats + 1).Select(i => (i / (2f * beats), i % 2 == 0 ? sign : -sign))];
        return [Turn("wing-front", Keys(degrees)), Turn("wing-back", Keys(-degrees))];
    }
}
