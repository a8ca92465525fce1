namespace Larkspur.Game.Battle;

/// <summary>Turns the finger into board actions: lifting, dragging, dropping and selling buildings, and buying blockers.</summary>
public sealed class TouchManager : SingletonMono<TouchManager>
{
    /// <summary>The least game time between two touches that count.</summary>
    public const float DebounceTime = 0.35f;

    private const float DragHeight = 0.2f;
    private const float SparkHeight = 3;

    /// <summary>In pixels. Until the finger has gone this far it only reads a building's details, and does not shift it.</summary>
    private const float DragThreshold = 16;

    /// <summary>Raised whenever the held building changes; true when there now is one.</summary>
    public static Action<bool>? OnBuildingGrabbed;

    /// <summary>Raised by the tutorials to switch the board's controls off and on.</summary>
    public static Action<bool>? EnableControlls;

    public Template<PooledParticleSystem> touchFX = null!;

    private bool controlsEnabled = true;
    private bool isDragging;
    private double lastGrabTime = double.NegativeInfinity;

    /// <summary>Setting it drops what was held.</summary>
    public BuildingController? GrabbedBuilding
    {
        get => grabbedBuilding;
        set
        {
            if (grabbedBuilding != value)
            {
                grabbedBuilding?.Dropped();
            }

            grabbedBuilding = value;
            LiftedFrom = value == null ? null : GridManager.Instance.GetAnchorCell(value);
            if (value != null)
            {
                SoundManager.Play("Grab");
                value.Grabbed();
            }
            else
            {
                Hud.ShowBuildingDetails(false);
            }

            OnBuildingGrabbed?.Invoke(value != null);
        }
    }

    public BuildingController? grabbedBuilding { get; private set; }

    /// <summary>Where on the board the held building stood, if it did.</summary>
    public Vector2Int? LiftedFrom { get; private set; }

    private static GameUIManager Hud => GameUIManager.Instance;

    private static bool IsBuildPhase => GameSceneManager.Instance.PhaseState == PhaseState.Build;

    private bool IsListening => controlsEnabled && GameSceneManager.Instance.IsGameRunning;

    protected override void OnActivate()
    {
        Touch.FingerDown += OnFingerDown;
        Touch.FingerHeld += OnFingerHold;
        Touch.FingerUp += OnFingerUp;
        GameManager.SetControls += OnSetControls;
        EnableControlls += OnSetControls;
        GameManager.GamePausedChanged += OnGamePausedChanged;
    }

    protected override void OnDeactivate()
    {
        Touch.FingerDown -= OnFingerDown;
        Touch.FingerHeld -= OnFingerHold;
        Touch.FingerUp -= OnFingerUp;
        GameManager.SetControls -= OnSetControls;
        EnableControlls -= OnSetControls;
        GameManager.GamePausedChanged -= OnGamePausedChanged;
    }

    // Buttons and pop-ups keep a touch to themselves. A tutorial points at the board, and the cover has faded before a battle starts.
    private static bool IsForInterface(Finger finger) =>
        Canvas.HitTest(finger.Position)?.GetInParents<Canvas>()?.SortOrder
            is < Theme.Order.Tutorial or (>= Theme.Order.System and < Theme.Order.Cover) or >= Theme.Order.Debug;

    private void OnSetControls(bool enabled) => controlsEnabled = enabled;

    private void OnGamePausedChanged(bool paused)
    {
        if (paused)
        {
            GrabbedBuilding = null;
        }
    }

    private void OnFingerDown(Finger finger)
    {
        if (!IsListening || GameManager.GamePaused || IsForInterface(finger) || Time.Now - lastGrabTime < DebounceTime)
        {
            return;
        }

        lastGrabTime = Time.Now;
        ShowTouchParticles(finger.Position);
        if (!IsBuildPhase || !Space.Raycast(Camera.Main.ScreenRay(finger.Position), out var hit, ~UnitLayers.Both))
        {
            return;
        }

        if (hit.Collider.Owner.GetInParents<BuildingController>() is { IsDestroyed: false } building)
        {
            Press(building);
        }
        else
        {
            hit.Collider.Get<BlockerController>()?.TryBuy();
        }
    }

    private void ShowTouchParticles(Vector2 point) => Pool.Spawn(touchFX, Owner, Camera.Main.ScreenToWorld(point, SparkHeight));

    private void Press(BuildingController building)
    {
        if (building.IsRVBuilding)
        {
            var placement = building.buildingType == BuildingType.HeroBuilding ? RVType.HeroRevive : RVType.GetLeveledUpBuilding;
            RVManager.RequestRewardedAd(placement, building.AdWatched);
        }
        else
        {
            GrabbedBuilding = building;
            isDragging = LiftedFrom == null;
        }
    }

    private void OnFingerHold(Finger finger)
    {
        if (IsListening && IsBuildPhase && grabbedBuilding != null)
        {
            Hud.ShowBuildingDetails(true);
            Hud.sellContainer.IsPointerOverSellArea(finger.Position);
            isDragging |= Vector2.Distance(finger.Position, finger.StartPosition) > DragThreshold;
            var underFinger = Camera.Main.ScreenToWorld(finger.Position, DragHeight) - grabbedBuilding.FootprintCenter;
            grabbedBuilding.UpdateGrabbed(isDragging ? underFinger : grabbedBuilding.grabStartingPos);
        }
    }

    // Whatever has switched the controls off meanwhile, a building must not stay hanging in the air.
    private void OnFingerUp(Finger finger)
    {
        if (grabbedBuilding == null)
        {
            return;
        }

        if (IsListening && IsBuildPhase && Hud.sellContainer.IsPointerOverSellArea(finger.Position))
        {
            Hud.sellContainer.SellBuilding(grabbedBuilding);
            grabbedBuilding = null;
        }

        GrabbedBuilding = null;
    }
}
