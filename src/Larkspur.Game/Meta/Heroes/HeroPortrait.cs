/*
 * Draws a hero's rig and sets its pose each frame from one clock, shownFor, which SetHero restarts
 * only when the figure changes, so refreshing the same hero leaves the motion undisturbed.
 */
namespace Larkspur.Game.Meta;

/// <summary>A hero, large and breathing.</summary>
public sealed class HeroPortrait : RigImage
{
    private const float BreathsPerSecond = 0.4f;
    private const float EntranceSeconds = 0.25f;

    private float shownFor;

    public void SetHero(CardSettings card)
    {
        var figure = card.GetGameobjectSprite();
        if (figure != Figure)
        {
            Show(figure);
            shownFor = 0;
        }
    }

    protected override void OnLateFrame()
    {
        shownFor += Time.RealDelta;
        var phase = shownFor * BreathsPerSecond * MathF.Tau;
        var entrance = MathF.Max(0, 1 - (shownFor / EntranceSeconds));
        // At zero seconds this is -0.2, so the hero starts at 0.8 of its height and 1.1 of its
        // width; from 0.25 seconds on only the breathing is left.
        var stretch = (0.012f * MathF.Sin(phase)) - (0.2f * entrance * entrance);
        Rect.LocalScale = new Vector3(1 - (stretch / 2), 1 + stretch, 1);
        Turn("head", 1.5f * MathF.Sin(phase - 0.6f));
        Turn("weapon", 4 * MathF.Sin(phase - 1));
        Turn("shield", -2 * MathF.Sin(phase - 1));
        Turn("cape", 2.5f * MathF.Sin(phase - 1.6f));
    }
}
