namespace Larkspur.Engine.Drawing;

/// <summary>
/// Looks straight down on the ground, with +x to the right and +z up the screen. Only its object's position matters, not its rotation.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>A height from which rays meet everything in a scene.</summary>
    public const float UsualHeight = 50;

    private static readonly List<Camera> Running = [];
    private static Camera? standIn;

    private CameraView? view;
    private Vector3 blendStartPosition;
    private float blendStartZoom;
    private float blendProgress;

    /// <summary>The camera activated last. A scene without one gets a plain one over the origin.</summary>
    public static Camera Main => Running.Count > 0 ? Running[^1] : standIn ??= MakeStandIn();

    /// <summary>Half the height of the ground in view.</summary>
    public float OrthographicSize { get; set; } = 24;

    /// <summary>When off, the ground in view follows from the height and <see cref="FieldOfView"/>. It is still drawn flat.</summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>The vertical angle in degrees of a camera that is not orthographic.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The magnification that the current <see cref="CameraView"/> asks for.</summary>
    public float Zoom { get; private set; } = 1;

    /// <summary>How long a change of view takes, in real time.</summary>
    public float BlendSeconds { get; set; } = 0.6f;

    public bool IsBlending => view != null && blendProgress < 1;

    public Color Background { get; set; } = Color.Hex("#241b3a");

    /// <summary>Pixels of the virtual screen to one world unit.</summary>
    public float PixelsPerUnit => Screen.Height / 2f * Zoom / HalfHeight;

    /// <summary>The x and z range of the ground in view.</summary>
    public Box VisibleGround => Box.Around(Position.XZ(), Screen.Bounds.Size / PixelsPerUnit);

    internal Matrix3x2 GroundToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToScreen(Vector3.Zero));

    private float HalfHeight => IsOrthographic ? OrthographicSize : Position.Y * MathF.Tan(FieldOfView * Num.DegreesToRadians / 2);

    /// <summary>Adds a camera to the scene, above a point of the ground.</summary>
    public static Camera Create(Vector2 centre, float orthographicSize, SceneObject? parent = null) =>
        new SceneObject("Camera", parent) { Position = centre.OnGround(UsualHeight) }
            .Add(new Camera { OrthographicSize = orthographicSize });

    public Vector2 WorldToScreen(Vector3 point) => ((point - Position).XZ() * PixelsPerUnit) + Screen.Bounds.Center;

    public Vector3 ScreenToWorld(Vector2 point, float height = 0) =>
        (((point - Screen.Bounds.Center) / PixelsPerUnit) + Position.XZ()).OnGround(height);

    /// <summary>The ray that falls from the camera's height through a point of the screen.</summary>
    public Ray ScreenRay(Vector2 point) => new(ScreenToWorld(point, Position.Y), -Vector3.UnitY);

    protected override void OnActivate() => Running.Add(this);

    protected override void OnDeactivate() => Running.Remove(this);

    protected override void OnLateFrame()
    {
        if (this == Main)
        {
            FollowView();
        }
    }

    // Kept inactive, so that it never competes with a scene's own camera.
    private static Camera MakeStandIn()
    {
        var owner = new SceneObject("Stand-in camera") { Position = new Vector3(0, UsualHeight, 0) };
        owner.SetActive(false);
        owner.SurviveSceneLoads();
        return owner.Add<Camera>();
    }

    private void FollowView()
    {
        if (CameraView.Current is not { } current)
        {
            return;
        }

        if (current != view)
        {
            // The first view is a cut; there is nothing to blend from.
            (blendStartPosition, blendStartZoom, blendProgress) = (Position, Zoom, view == null ? 1 : 0);
            view = current;
        }

        blendProgress = BlendSeconds > 0 ? Num.Clamp01(blendProgress + (Time.RealDelta / BlendSeconds)) : 1;
        var eased = blendProgress * blendProgress * (3 - (2 * blendProgress));
        Position = Vector2.Lerp(blendStartPosition.XZ(), view.Position.XZ(), eased).OnGround(Position.Y);
        Zoom = Num.Lerp(blendStartZoom, view.Zoom, eased);
    }
}
