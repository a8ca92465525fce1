/*
 * Sets the camera's size each frame from the wanted ground width and the screen's shape, but not
 * below SmallestSize, which CameraFitterController raises.
 */
namespace Larkspur.Game.Battle;

/// <summary>Keeps the same width of ground in view, whatever the shape of the screen.</summary>
public sealed class CameraController : Component
{
    private const float WideScreenAllowance = 0.5f;

    public float persHorizontalFoV = 90;
    public float orthoSceneWidthIphone = 10;
    public float orthoSceneWidthIpad = 10;

    private Camera camera = null!;

    /// <summary>What the fit found the board to need; the camera never shows less.</summary>
    public float SmallestSize { get; set; }

    public void Init()
    {
        ChangeCameraSize();
        Resize();
    }

    protected override void OnCreate() => camera = Owner.Require<Camera>();

    protected override void OnFrame() => Resize();

    /// <summary>
    /// Adds to the width fields, so a second Init would widen the view again.
    /// </summary>
    private void ChangeCameraSize()
    {
        // Longer side over shorter, in tenths: 1920 by 1080 gives 17.8, rounds to 18 and gains the
        // allowance; 2400 by 1080 gives 22 and does not.
        var tenths = Num.Round((float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) * 10);
        if (tenths is 17 or 18)
        {
            orthoSceneWidthIphone += WideScreenAllowance;
            orthoSceneWidthIpad += WideScreenAllowance;
        }
    }

    private void Resize()
    {
        const float tallness = (float)Screen.Height / Screen.Width;
        if (camera.IsOrthographic)
        {
            var width = Utility.GetDeviceType() == ENUM_Device_Type.Tablet ? orthoSceneWidthIpad : orthoSceneWidthIphone;
            // Orthographic size is half the height, so a width of 10 on a screen twice as tall as
            // wide gives 10 * 0.5 * 2 = 10.
            camera.OrthographicSize = Math.Max(width * 0.5f * tallness, SmallestSize);
        }
        else
        {
            var angle = 2 * MathF.Atan(MathF.Tan(persHorizontalFoV * Num.DegreesToRadians / 2) * tallness) * Num.RadiansToDegrees;
            camera.FieldOfView = Math.Max(angle, SmallestSize);
        }
    }
}
