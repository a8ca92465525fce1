namespace Larkspur.Game.Battle;

/// <summary>How each weapon moves after it has been fired.</summary>
internal static class WeaponPoses
{
    private const float ArmSwing = -70;
    private const float ArmDraw = 14;

    /// <returns>The turn in degrees, the way back along the aim, and the scale.</returns>
    public delegate (float Angle, float Kick, Vector2 Scale) Pose(float sinceShot);

    public static (float, float, Vector2) Crossbow(float t) => (0, 0.45f * Fade(t, 12), new Vector2(1 + (0.2f * Spring(t)), 1));

    public static (float, float, Vector2) Barrel(float t) =>
        (0, 0.15f * Fade(t, 10), Vector2.One + (new Vector2(0.3f, -0.35f) * Spring(t)));

    public static (float, float, Vector2) Orb(float t) => (0, 0, new Vector2(1 + (0.05f * MathF.Sin(6 * t)) + (0.6f * Fade(t, 8))));

    public static (float, float, Vector2) Sticks(float t) => (0, -0.35f * (1 - Fade(t, 5)) * Fade(t, 1), Vector2.One);

    public static (float, float, Vector2) Saw(float t) => (-(120 * t) + (1080 * Fade(t, 2)), 0, Vector2.One);

    /// <summary>Draws back, whips over as the wind-up ends, and is slowly cranked down again.</summary>
    public static (float, float, Vector2) Arm(float t)
    {
        const float release = CatapultBuildingController.WindUp;
        const float drawn = 0.6f * release;
        var angle = t switch
        {
            < drawn => ArmDraw * t / drawn,
            < release => Num.Lerp(ArmDraw, ArmSwing, Num.InverseLerp(drawn, release, t)),
            _ => Num.Lerp(ArmSwing, 0, Num.InverseLerp(release + 0.25f, release + 1.1f, t)) - (8 * Spring(t - release)),
        };
        return (angle, 0, Vector2.One);
    }

    private static float Fade(float t, float pace) => MathF.Exp(-pace * t);

    private static float Spring(float t) => Fade(t, 10) * MathF.Cos(30 * t);
}
