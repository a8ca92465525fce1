namespace Larkspur.Game.Frontend;

/// <summary>
/// A tour of the menu: it covers the screen, lights up one element after another and presses them for the player.
/// Each kind is a step of what follows the menu's loading, and runs once, when it is due.
/// </summary>
public abstract class TutorialSequence : Component
{
    private const int Priority = 4;
    private const float PauseDelay = 0.5f;

    public CanvasGroup parent = null!;
    public TutHand hand = null!;
    public SceneObject rayCastBlocker = null!;
    public CanvasGroup popUpCanvas = null!;
    public Text popUpText = null!;
    public Graphic popUpBack = null!;

    /// <summary>Says that a tap anywhere goes on.</summary>
    public SceneObject continueHint = null!;

    public CanvasGroup maskCanvas = null!;
    public TutorialSpotlight mask = null!;

    /// <summary>Brings the pop-up in, clear of the lit part of the screen if there is one.</summary>
    public Action<Box?> popUpAnimation = null!;

    /// <summary>The steps still to come.</summary>
    public List<TutUIData> UIElements = [];

    public float delay = 0.5f;
    public float timeToAppear = 0.4f;

    private Action? onTutorialComplete;
    private Tween? pendingStep;
    private Tween? pendingPause;

    public bool isRunning { get; private set; }

    /// <summary>Whether a tap would be heard now.</summary>
    public bool active { get; private set; }

    public TutUIData? currentElement { get; private set; }

    /// <summary>The element that the current step lights up.</summary>
    public Rect? targetTrans { get; private set; }

    /// <summary>The saved flag. It is set at the start, so a tutorial that was cut short is not repeated.</summary>
    protected abstract string DoneKey { get; }

    protected abstract bool IsDue { get; }

    /// <summary>What the taught action costs in coins. The player is given what they lack.</summary>
    protected virtual int Cost => 0;

    protected static bool HasCards => CollectionSaver.GetCollection().Count > 0;

    protected static int WarriorUpgradePrice =>
        GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(UnitType.Warrior)!.GetUpgradePrice();

    /// <summary>Gives what the tour gives. It may run more than once.</summary>
    protected virtual void OnFinished()
    {
    }

    protected override void OnActivate()
    {
        parent.Alpha = 0;
        parent.BlocksTouches = false;
        rayCastBlocker.SetActive(false);
        SceneLoadSequence.Subscribe(TriggerTut, Priority);
        Touch.FingerDown += HandleClick;
    }

    protected override void OnDeactivate()
    {
        SceneLoadSequence.Unsubscribe(TriggerTut);
        Touch.FingerDown -= HandleClick;
    }

    protected override void OnLateFrame()
    {
        if (targetTrans.IsAlive())
        {
            FollowTarget();
        }
    }

    private void TriggerTut(Action onComplete)
    {
        // The offer to resume a battle lies over everything that a tour would point at; the tour waits for the next visit.
        if (GameManager.Instance.State != GameState.Menu || !IsDue || AutoSaver.IsValid)
        {
            onComplete();
            return;
        }

        if (ZHKPref.GetBool(DoneKey))
        {
            // A tour that was cut short is not repeated, but the player still gets what its end gives.
            OnFinished();
            onComplete();
            return;
        }

        if (WinstreakPopupController.IsOffering)
        {
            StartRoutine(TriggerAfterStreakOffer(onComplete));
            return;
        }

        ResourceMethods.TopUp(ResourceType.Coins, Cost);
        ZHKPref.SetBool(DoneKey, true);
        onTutorialComplete = onComplete;
        StartTutorial();
    }

    // That offer holds nothing back, and would hide the cards that the first defeat's tour points at.
    private IEnumerator<Wait> TriggerAfterStreakOffer(Action onComplete)
    {
        yield return Wait.Until(() => !WinstreakPopupController.IsOffering);

        // Game time, which stands still during the offer's video.
        yield return Wait.Seconds(Theme.FadeTime);
        TriggerTut(onComplete);
    }

    private void StartTutorial()
    {
        isRunning = true;
        Log.Warning("StartTutorial UI SEQUENCE");
        rayCastBlocker.SetActive(true);
        parent.BlocksTouches = true;
        GameManager.SetControls?.Invoke(true);
        Tweens.After(delay, this, () =>
        {
            parent.FadeTo(1, timeToAppear).RealTime();
            active = pendingStep is not { IsPlaying: true };
        });
        NextElement(isFirst: true);
    }

    private void NextElement(bool isFirst)
    {
        // A step that is tapped away early must not pause the game after it has gone.
        pendingPause?.Kill();
        GameManager.PauseTime(false);
        active = false;
        targetTrans = null;
        if (UIElements is not [var step, ..])
        {
            EndTutorial();
            return;
        }

        UIElements.RemoveAt(0);
        currentElement = step;
        hand.Rect.SetActive(false);
        if (step.stepDelay > 0)
        {
            Fade(maskCanvas, false);
            Fade(popUpCanvas, false);
        }

        pendingStep = Tweens.After(step.stepDelay, this, () => ShowStep(step, isFirst));
    }

    private void ShowStep(TutUIData step, bool isFirst)
    {
        if (step.showMask && !GetElementWithTag(step))
        {
            NextElement(isFirst: false);
            return;
        }

        // Nobody should tap away a first step that they cannot see yet.
        active = !isFirst || parent.Alpha > 0;
        SetUpMask(step);
        SetUpPopUp(step);
        if (step.pauseTime)
        {
            pendingPause = Tweens.After(PauseDelay, this, () => GameManager.PauseTime(true));
        }
    }

    private bool GetElementWithTag(TutUIData step)
    {
        targetTrans = Stage.FindWithTag(step.tag) as Rect;
        if (targetTrans == null && !step.optional)
        {
            Log.Error($"Tutorial element with tag {step.tag} couldn't be found.");
        }

        return targetTrans != null;
    }

    private void SetUpMask(TutUIData step)
    {
        if (step.showMask)
        {
            // The cover keeps the player from scrolling to it.
            targetTrans!.GetInParents<ScrollView>()?.CenterOn(targetTrans);
            mask.Glide(maskCanvas.Alpha > 0.5f);
            mask.SetShape(step.maskSprite);
            FollowTarget();
            hand.Rect.SetActive(step.mustClickOnIt);
        }

        Fade(maskCanvas, step.showMask);
    }

    private void SetUpPopUp(TutUIData step)
    {
        Fade(popUpCanvas, step.showPopUp);
        popUpBack.ColorTo(step.showPopUp && !step.showMask ? step.popUpBackColor : Color.Clear, Theme.FadeTime).RealTime();
        if (step.showPopUp)
        {
            popUpText.Value = Texts.Get(step.popUpText.Replace("\\n", "\n"));
            continueHint.SetActive(!step.mustClickOnIt);
            popUpAnimation(targetTrans?.ScreenBox);
            SoundManager.Play("Hint");
        }
    }

    private static void Fade(CanvasGroup group, bool shown)
    {
        Tweens.Kill(group);
        group.FadeTo(shown ? 1 : 0, Theme.FadeTime).RealTime();
    }

    private void FollowTarget()
    {
        var (box, step) = (targetTrans!.ScreenBox, currentElement!);
        var pos = box.Center + step.maskOffset;
        mask.Aim(pos, box.Size * step.maskScale);
        hand.Init(pos, box.Size, step.handAnglePos);
    }

    private bool ClickIsInside(Vector2 point) => targetTrans!.Contains(point);

    private void HandleClick(Finger finger)
    {
        if (!active)
        {
            return;
        }

        if (targetTrans.IsAlive())
        {
            if (ClickIsInside(finger.Position))
            {
                targetTrans.Get<Button>()?.Press();
            }
            else if (currentElement!.mustClickOnIt)
            {
                return;
            }
        }

        NextElement(isFirst: false);
    }

    private void EndTutorial()
    {
        isRunning = false;
        Owner.SetActive(false);
        OnFinished();
        onTutorialComplete?.Invoke();
        onTutorialComplete = null;
        Owner.Destroy();
    }
}
