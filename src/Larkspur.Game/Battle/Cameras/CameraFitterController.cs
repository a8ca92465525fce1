namespace Larkspur.Game.Battle;

/// <summary>Widens the view, a step each frame, until the board fits between the HUD's top and bottom.</summary>
public sealed class CameraFitterController : SingletonMono<CameraFitterController>
{
    private const int MostSteps = 1000;

    /// <summary>Two opposite corners of what must be in view.</summary>
    public SceneObject[] objectToFit = [];

    /// <summary>Shown for as long as the fit takes.</summary>
    public SceneObject? loadingScreen;
    public CameraController controller = null!;

    /// <summary>The part of the screen that the HUD leaves free.</summary>
    public Rect freeArea = null!;

    /// <summary>A perspective camera widens its angle instead of moving back.</summary>
    public bool zoomActive;

    public event Action? CameraInitDone;

    private float MaxHeight => freeArea.ScreenBox.Top;

    private float MinHeight => freeArea.ScreenBox.Y;

    public void Init() => StartRoutine(Fit());

    public void SetObjectToFit(params SceneObject[] objects)
    {
        objectToFit = objects;
        Init();
    }

    protected override void OnFirstFrame()
    {
        controller.Init();
        Init();
    }

    private static Vector2 GroundAt(Vector2 screenPoint) =>
        Space.Raycast(Camera.Main.ScreenRay(screenPoint), out var hit) ? hit.Point.XZ() : Vector2.Zero;

    private IEnumerator<Wait> Fit()
    {
        Canvas.UpdateLayouts();
        loadingScreen?.SetActive(true);
        for (var step = 0; step < MostSteps && !Fits(); step++)
        {
            Widen(Camera.Main);
            yield return Wait.EndOfFrame;
        }

        loadingScreen?.SetActive(false);
        CameraInitDone?.Invoke();
    }

    private bool Fits()
    {
        var seen = Vector2.Abs(GroundAt(new Vector2(0, MaxHeight)) - GroundAt(new Vector2(Screen.Width, MinHeight)));
        var boundSize = Vector2.Abs((objectToFit[0].Position - objectToFit[1].Position).XZ());
        return seen.X >= boundSize.X && seen.Y >= boundSize.Y;
    }

    private void Widen(Camera camera)
    {
        if (camera.IsOrthographic)
        {
            controller.SmallestSize = camera.OrthographicSize += 0.5f;
        }
        else if (zoomActive)
        {
            controller.SmallestSize = camera.FieldOfView += 1;
        }
        else
        {
            camera.Position += Vector3.UnitY * 0.5f;
        }
    }
}
