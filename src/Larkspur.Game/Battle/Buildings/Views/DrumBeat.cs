/*
 * Counts down between beats, and on each beat in a fight fires the sticks, squashes the body and
 * shows the effect.
 */
namespace Larkspur.Game.Battle;

/// <summary>Shows a war drum being beaten during a fight.</summary>
internal sealed class DrumBeat(WarDrumBuildingController drum, WeaponMotion sticks, BuildingMotion body) : Component
{
    private const float Interval = 0.7f;

    private float untilBeat;

    protected override void OnFrame()
    {
        // Runs on below zero outside fights, so a fight that follows a pause opens with a beat.
        untilBeat -= Time.Delta;
        if (untilBeat <= 0 && !drum.IsDestroyed && GameSceneManager.Instance.PhaseState == PhaseState.Fight)
        {
            untilBeat = Interval;
            sticks.Fire();
            body.Squash(0.12f);
            BuildingEffects.Drumbeat(drum.Position, drum.Settings.effectRange);
        }
    }
}
