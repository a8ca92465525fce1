/*
 * Checks the building each frame and runs the emitter only while the active visual is switched on
 * and, if onlyInFights is set, the phase is Fight.
 */
namespace Larkspur.Game.Battle;

/// <summary>Keeps a building's idle particles going while it stands.</summary>
internal sealed class BuildingAmbience(BuildingController building, ParticleEmitter emitter, bool onlyInFights) : Component
{
    protected override void OnFrame()
    {
        var isDue = building.activeVisual.IsActiveSelf && (!onlyInFights || GameSceneManager.Instance.PhaseState == PhaseState.Fight);
        if (!isDue)
        {
            emitter.Stop();
        }
        else if (!emitter.IsEmitting)
        {
            emitter.Play();
        }
    }
}
