namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>
/// A first run through a sound in its room, for its loudest frame. What rings on beyond the end of a loop is kept,
/// since it is heard at the loop's start.
/// </summary>
/// <param name="frames">The sound's length, or its loop's.</param>
/// <param name="overhang">How far it rings on beyond that.</param>
internal sealed class FirstHearing(int frames, int overhang)
{
    private Vector2 loudest = new(float.Epsilon);

    /// <summary>What rings into the loop's first frames from beyond its end.</summary>
    public Vector2[] Opening { get; } = new Vector2[Math.Min(overhang, frames)];

    public float Peak
    {
        get
        {
            var all = Opening.Aggregate(loudest, Louder);
            return MathF.Max(all.X, all.Y);
        }
    }

    public void Hear(int frame, Vector2 heard)
    {
        if (frame % frames < Opening.Length)
        {
            Opening[frame % frames] += heard;
        }
        else
        {
            loudest = Louder(loudest, heard);
        }
    }

    private static Vector2 Louder(Vector2 level, Vector2 frame) => Vector2.Max(level, Vector2.Abs(frame));
}
