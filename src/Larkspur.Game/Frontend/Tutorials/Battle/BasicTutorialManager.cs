/*
 * Runs the first battle's lessons as a small state machine on top of the hand demonstration in
 * PlacementTutorial. HowToPlayController.Done starts it, and closing the last intro panel enters
 * DragDrop. When the row of offers is empty the phase becomes Fight; when it has been emptied
 * again in a later wave it becomes Reroll. A reroll, too few tokens or the end of the game closes
 * the tutorial. StartTutorial disables the fight button, so every way out has to pass through
 * EndTutorial, which enables it again.
 */
namespace Larkspur.Game.Frontend;

/// <summary>The first battle's lessons: place the offers, fight, merge the next offers, reroll.</summary>
public sealed class BasicTutorialManager : PlacementTutorial
{
    private const int FightXp = 8;
    private const float PulseTime = 0.5f;
    private const float PulseSize = 0.1f;

    public SceneObject handTapReroll = null!;
    public SceneObject handTapFight = null!;
    public Button fightButton = null!;

    /// <summary>The bubble around <see cref="PlacementTutorial.tutText"/>.</summary>
    public SceneObject instruction = null!;

    public SceneObject infoMerge = null!;
    public Dictionary<TutorialPhase, string> phaseText = [];

    /// <summary>
    /// The pulse loops until it is killed, so it is kept here for StopFightVisuals to end it.
    /// </summary>
    private Tween? fightTween;

    public enum TutorialPhase
    {
        Start,
        DragDrop,
        Fight,
        Reroll,
    }

    public static bool TutBasicsDone
    {
        get => ZHKPref.GetBool("TutBasicsDone");
        set => ZHKPref.SetBool("TutBasicsDone", value);
    }

    public TutorialPhase currentPhase { get; private set; }

    /// <summary>
    /// Outside DragDrop the base class hides the hand and ignores drags, so changing the phase is
    /// enough to stop the demonstration.
    /// </summary>
    protected override bool TeachesPlacing => currentPhase == TutorialPhase.DragDrop;

    private static RerollBuildingsButtonController RerollButton => GameUIManager.Instance.rerollButton;

    private static bool IsRowEmpty => GrabZoneManager.Instance.BuildingsCount == 0;

    /// <summary>
    /// The events are static and would go on calling a tutorial that is switched off, so each
    /// subscription here needs its counterpart in OnDeactivate.
    /// </summary>
    protected override void OnActivate()
    {
        base.OnActivate();
        GameSceneManager.OnBuildPhaseEnd += StopFightVisuals;
        GameSceneManager.OnFightPhaseEnd += OnFightEnd;
        GrabZoneManager.Rerolled += OnRerolled;
        HowToPlayController.Done += StartTutorial;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GameSceneManager.OnBuildPhaseEnd -= StopFightVisuals;
        GameSceneManager.OnFightPhaseEnd -= OnFightEnd;
        GrabZoneManager.Rerolled -= OnRerolled;
        HowToPlayController.Done -= StartTutorial;
    }

    protected override void OnFrame()
    {
        // The tokens have gone on something else, and the first level offers neither another way to reroll nor a way out.
        if (currentPhase == TutorialPhase.Reroll && !RerollBuildingsButtonController.CanAffordReroll && !RewardFlight.AnyInTheAir)
        {
            EndTutorial();
        }

        // Dropping a building brings the battle's reroll button back; until the offers are all placed, the lesson is the merge.
        if (currentPhase == TutorialPhase.Fight && RoundManager.Instance.ActualRoundIndex > 0 && !IsRowEmpty
            && GameSceneManager.Instance.PhaseState == PhaseState.Build && RerollButton.Rect.IsActiveSelf)
        {
            RerollButton.Rect.SetActive(false);
        }
    }

    /// <summary>
    /// Largest area first: a 2 by 3 building (6 cells) comes before a 1 by 4 (4 cells). The base
    /// class carries the first one that fits.
    /// </summary>
    protected override IEnumerable<BuildingController> Candidates() =>
        GrabZoneManager.BuildingsInGrabZone.OrderByDescending(building => building.Size.X * building.Size.Y);

    /// <summary>
    /// Reached when no offered building fits. An empty row means that all are placed, so the lesson
    /// moves to Fight and true hides the hand. If buildings remain on a full board, false keeps the
    /// base class looking for room.
    /// </summary>
    protected override bool OnNothingToPlace()
    {
        if (IsRowEmpty)
        {
            SetFightState();
        }

        return IsRowEmpty;
    }

    protected override void AllStepsDone()
    {
        base.AllStepsDone();
        EnterPhase(TutorialPhase.DragDrop);
    }

    protected override void OnFingerUp(Finger finger)
    {
        base.OnFingerUp(finger);
        // In the first wave the row is already empty when Fight begins, so without the round check
        // the next lifted finger would skip to Reroll.
        if (currentPhase == TutorialPhase.Fight && RoundManager.Instance.ActualRoundIndex > 0)
        {
            Tweens.After(SettleDelay, this, CheckEndFight);
        }
    }

    protected override void EndTutorial()
    {
        fightButton.Interactable = true;
        base.EndTutorial();
    }

    private void StartTutorial()
    {
        var isFirstLevel = GameManager.CurrentLevel == 1;
        if (isFirstLevel)
        {
            // Delayed, because the battle's own start clears the count. A resumed battle has already counted its rerolls,
            // and keeps them.
            Tweens.After(SettleDelay, this, () =>
            {
                // A count of 0 becomes 1, while a resumed count of 3 stays 3.
                SaveUtils.RerollCount = Math.Max(SaveUtils.RerollCount, 1);
                RerollButton.ShowRerollPrice();
            });
        }

        if (TutBasicsDone || !isFirstLevel)
        {
            Owner.SetActive(false);
            return;
        }

        // Set at the start, so lessons that are cut short are not shown again.
        TutBasicsDone = true;
        Log.Warning("StartTutorial basics");
        fightButton.Interactable = false;
        ShowIntro();
    }

    private void EnterPhase(TutorialPhase phase)
    {
        currentPhase = phase;
        tutText.Value = Texts.Get(phaseText[phase]);
        infoMerge.SetActive(false);

        // Switched off first, so that it springs in anew.
        instruction.SetActive(false);
        instruction.SetActive(true);
        handTapFight.SetActive(phase == TutorialPhase.Fight);
        handTapReroll.SetActive(phase == TutorialPhase.Reroll);
    }

    private void SetFightState()
    {
        EnterPhase(TutorialPhase.Fight);
        SoundManager.Play("Hint");
        fightButton.Interactable = true;
        // The kill can come in the middle of a swing, so it also puts the button back to its
        // normal size.
        fightTween = fightButton.Owner.PunchScale(new Vector3(PulseSize), PulseTime, swings: 1).Eased(Ease.InOutSine).Looped().For(this)
            .OnKill(() => fightButton.Owner.LocalScale = Vector3.One);
    }

    /// <summary>
    /// Runs at the end of each build phase while the tutorial is active, and adds FightXp each
    /// time. The button is then left disabled for EndTutorial to free.
    /// </summary>
    private void StopFightVisuals()
    {
        fightButton.Interactable = false;
        ResourceMethods.Add(ResourceType.XP, FightXp);
        fightTween?.Kill();
        handTapFight.SetActive(false);
        instruction.SetActive(false);
    }

    private void OnFightEnd()
    {
        // A revive repeats the first wave, after which no lesson would ever free the fight button.
        if (!GameSceneManager.Instance.IsGameRunning)
        {
            EndTutorial();
            return;
        }

        // The phase stays Fight while the player merges the new offers; OnFrame keeps the reroll
        // button hidden until CheckEndFight finds the row empty.
        Tweens.After(SettleDelay, this, () =>
        {
            RerollButton.Rect.SetActive(false);
            infoMerge.SetActive(true);
            SoundManager.Play("Hint");
        });
    }

    private void OnRerolled() => EndTutorial();

    private void CheckEndFight()
    {
        // Several fingers lifted within SettleDelay each schedule this check. The first one to
        // succeed changes the phase, and the others then do nothing.
        if (currentPhase == TutorialPhase.Fight && IsRowEmpty)
        {
            RerollButton.Rect.SetActive(TouchManager.Instance.grabbedBuilding == null);
            EnterPhase(TutorialPhase.Reroll);
            SoundManager.Play("Hint");
        }
    }
}
