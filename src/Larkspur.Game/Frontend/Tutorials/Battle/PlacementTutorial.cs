namespace Larkspur.Game.Frontend;

/// <summary>
/// What the two battle tutorials share: intro panels during which the board is locked, then a hand that carries a building
/// to a free cell again and again, and keeps out of the way while the player drags.
/// </summary>
public abstract class PlacementTutorial : ITutorialAnimation
{
    public const string DropTrigger = "DropAnim";
    public const string DropDone = "DropDone";

    /// <summary>By then the board has dealt with a released building.</summary>
    protected const float SettleDelay = 0.2f;

    private const float AppearDelay = 0.5f;
    private const float FadeTime = 0.3f;
    private const float MoveTime = 1.5f;
    private const float SampleDelay = 0.1f;

    private static readonly Vector3 OffScreen = new(-2000);
    private static readonly Vector2 GripOffset = new(50, -50);

    public Animator animator = null!;
    public SceneObject handImageAnimDragDropParent = null!;

    /// <summary>A faint picture of the building that the hand carries.</summary>
    public Image carried = null!;

    public CanvasGroup canvasGroup = null!;
    public CanvasGroup canvasGroupAfterSteps = null!;
    public Text tutText = null!;
    public float showHandDelay = 1;

    /// <summary>The intro panels, in order.</summary>
    public List<SceneObject> steps = [];

    private Tween? handTween;
    private bool isDragging;

    /// <summary>The building that the hand is carrying, if it is.</summary>
    public BuildingController? Demonstrated { get; private set; }

    /// <summary>Whether the tutorial is at a point where the hand may carry anything.</summary>
    protected virtual bool TeachesPlacing => true;

    /// <param name="step">The panel that was closed, counted from 1.</param>
    public void OnStepEnd(int step)
    {
        steps[step - 1].SetActive(false);
        if (step < steps.Count)
        {
            steps[step].SetActive(true);
        }
        else
        {
            AllStepsDone();
        }
    }

    public override void AnimDone()
    {
        animator.SetBool(DropDone, true);
        RestartHandMovement();
    }

    /// <summary>The buildings that the hand may carry, best first.</summary>
    protected abstract IEnumerable<BuildingController> Candidates();

    /// <summary>No candidate fits on the board. Returns whether that ends the demonstration.</summary>
    protected abstract bool OnNothingToPlace();

    protected virtual Sprite PictureOf(BuildingController building) => building.buildingSettings.BuildingSprite;

    protected override void OnActivate()
    {
        Touch.FingerDown += OnFingerDown;
        Touch.FingerUp += OnFingerUp;
    }

    protected override void OnDeactivate()
    {
        Touch.FingerDown -= OnFingerDown;
        Touch.FingerUp -= OnFingerUp;
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    protected virtual void OnFingerUp(Finger finger) => SampleDrag();

    protected void ShowIntro()
    {
        canvasGroup.Alpha = canvasGroupAfterSteps.Alpha = 0;
        ShowHand(false);
        TouchManager.EnableControlls?.Invoke(false);
        Tweens.After(AppearDelay, this, () => canvasGroup.FadeTo(1, FadeTime).RealTime());
        steps.ForEach(step => step.SetActive(step == steps[0]));
    }

    protected virtual void AllStepsDone()
    {
        canvasGroupAfterSteps.FadeTo(1, FadeTime).RealTime();
        SoundManager.Play("Hint");
        TouchManager.EnableControlls?.Invoke(true);
        Tweens.After(showHandDelay, this, () => ShowHand(true));
    }

    protected virtual void EndTutorial()
    {
        Tweens.Kill(this);
        Owner.SetActive(false);
    }

    private static Vector2Int? FindPlace(BuildingController building)
    {
        var (width, height) = building.Size;
        var grid = GridManager.Instance.gridSize;
        for (var x = 0; x < grid.X; x++)
        {
            for (var y = 0; y < grid.Y; y++)
            {
                if (BuildingsManager.CanPlaceShape((x - (width / 2), y), width, height, []))
                {
                    return (x, y);
                }
            }
        }

        return null;
    }

    private void OnFingerDown(Finger finger) => SampleDrag();

    private void SampleDrag()
    {
        if (TeachesPlacing)
        {
            Tweens.After(SampleDelay, this, () =>
            {
                var wasDragging = isDragging;
                isDragging = TouchManager.Instance.grabbedBuilding != null;
                if (wasDragging && !isDragging && handTween is not { IsPlaying: true })
                {
                    ShowHand(true);
                }
            });
        }
    }

    private void ShowHand(bool show)
    {
        handTween?.Kill();
        Demonstrated = null;
        handImageAnimDragDropParent.SetActive(show);
        if (show)
        {
            RestartHandMovement();
        }
    }

    private void RestartHandMovement()
    {
        if (isDragging || !TeachesPlacing)
        {
            ShowHand(false);
            return;
        }

        foreach (var building in Candidates())
        {
            if (FindPlace(building) is { } cell)
            {
                var from = Camera.Main.WorldToScreen(building.Center) + GripOffset;
                var to = Camera.Main.WorldToScreen(GridManager.Instance.GetWorldPos(cell));
                MoveHand(building, from.WithZ(0), to.WithZ(0));
                return;
            }
        }

        if (OnNothingToPlace())
        {
            ShowHand(false);
        }
        else
        {
            // Out of sight, the loop goes on looking until the player has made room.
            MoveHand(null, OffScreen, OffScreen);
        }
    }

    private void MoveHand(BuildingController? building, Vector3 from, Vector3 to)
    {
        Demonstrated = building;
        carried.Sprite = building == null ? null : PictureOf(building);
        handTween?.Kill();
        handImageAnimDragDropParent.Position = from;
        handTween = handImageAnimDragDropParent.MoveTo(to, MoveTime).Eased(Ease.InOutSine).For(this).OnComplete(() =>
        {
            animator.SetBool(DropDone, false);
            animator.SetTrigger(DropTrigger);
        });
    }
}
