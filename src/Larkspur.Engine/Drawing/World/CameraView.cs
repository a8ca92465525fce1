namespace Larkspur.Engine.Drawing;

/// <summary>A spot for the main camera to hover over. The camera glides to the view that was activated last.</summary>
public sealed class CameraView : Component
{
    private static readonly List<CameraView> Running = [];

    /// <summary>Above 1 shows less ground than the camera's own size, and larger.</summary>
    public float Zoom { get; set; } = 1;

    internal static CameraView? Current => Running.Count > 0 ? Running[^1] : null;

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);
}
