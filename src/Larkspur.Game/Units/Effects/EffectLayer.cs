namespace Larkspur.Game.Units;

/// <summary>
/// Draws the fight's passing effects, which need no objects of their own. A battle has one on the ground and one in the air.
/// </summary>
public sealed class EffectLayer : Renderer
{
    // Beyond this the oldest make way, in a fight so crowded that nobody misses them.
    private const int MostFlourishes = 320;

    private static int foreseeing;

    private readonly (Flourish Flourish, Vector2 Start, double Born)[] flourishes = new (Flourish, Vector2, double)[MostFlourishes];
    private readonly ParticleField particles = new();
    private int next;

    public static EffectLayer? Ground { get; private set; }

    public static EffectLayer? Air { get; private set; }

    public bool IsOnGround { get; init; }

    /// <summary>Whether effects only have what they would show made ready, and show nothing.</summary>
    public static bool IsForeseeing => foreseeing > 0;

    public override bool DrawsInWorldSpace => true;

    /// <summary>
    /// Runs <paramref name="effects"/> for what they would show, and has that made ready in place of showing it: a kind's blows
    /// and its fall are first seen in the thick of a fight, where a frame has no time to make them.
    /// </summary>
    public static void Foresee(Action effects)
    {
        foreseeing++;
        try
        {
            effects();
        }
        finally
        {
            foreseeing--;
        }
    }

    public void Show(in Flourish flourish, Vector3 position)
    {
        // Long-lived ones, such as a storm's circle, are stepped over for as long as there is other room.
        for (var tries = 0; tries < MostFlourishes && LifeOf(next) < 1; tries++)
        {
            next = (next + 1) % MostFlourishes;
        }

        flourishes[next] = (flourish, position.XZ(), Time.Now + flourish.Delay);
        next = (next + 1) % MostFlourishes;
    }

    public void Emit(ParticleStyle style, Vector3 position, int count, Color color) => particles.Emit(style, position.XZ(), count, color);

    protected override void OnActivate() => Register(this);

    protected override void OnDeactivate() => Register(null);

    protected override void OnLateFrame() => particles.Step(Time.Delta);

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < MostFlourishes; i++)
        {
            var index = (next + i) % MostFlourishes;
            if (LifeOf(index) is >= 0 and < 1 and var life)
            {
                flourishes[index].Flourish.Draw(painter, flourishes[index].Start, life);
            }
        }

        particles.Draw(painter);
    }

    private float LifeOf(int index) =>
        flourishes[index].Flourish.Seconds is > 0 and var seconds ? (float)(Time.Now - flourishes[index].Born) / seconds : 1;

    private void Register(EffectLayer? layer) => (Ground, Air) = IsOnGround ? (layer, Air) : (Ground, layer);
}
