/*
 * Keeps one CameraView active at a time, chosen by type; callers switch through the static
 * SetCamera, which a swapper joins when activated and leaves when deactivated.
 */
namespace Larkspur.Game.Battle;

/// <summary>Switches between the view of the board with its offers and the view of the road.</summary>
public sealed class CameraSwapper : Component
{
    public static Action<CameraType>? SetCamera;

    public Dictionary<CameraType, CameraView> cams = [];

    public enum CameraType
    {
        BuildPhase,
        FightPhase,
    }

    public void SetCam(CameraType type)
    {
        // A missing or dead view is logged, and the current one stays on.
        if (!cams.GetValueOrDefault(type).IsAlive())
        {
            Log.Error($"Camera type not found: {type} in scene {GameManager.Instance.State}");
            return;
        }

        foreach (var (key, view) in cams)
        {
            view.Owner.SetActive(key == type);
        }
    }

    protected override void OnActivate() => SetCamera += SetCam;

    protected override void OnDeactivate() => SetCamera -= SetCam;

    protected override void OnFirstFrame() => SetCam(CameraType.BuildPhase);
}
