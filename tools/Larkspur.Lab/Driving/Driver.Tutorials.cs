namespace Larkspur.Lab;

// A player who does as the tutorials say, by taps and drags alone.
public sealed partial class Driver
{
    /// <summary>The menu tutorial that is running, if one is.</summary>
    public static TutorialSequence? MenuTutorial => Stage.FindAll<TutorialSequence>().Find(sequence => sequence.isRunning);

    /// <summary>The battle tutorial that is running, if one is. The basics count from the moment the first battle has loaded.</summary>
    public static PlacementTutorial? BattleTutorial => Stage.FindFirst<PlacementTutorial>();

    /// <summary>Plays the menu's tutorials to their end. It does nothing when none is running.</summary>
    /// <param name="atEachStep">Runs when a step has appeared, before it is answered.</param>
    public void FollowTutorials(Action<TutorialSequence>? atEachStep = null)
    {
        while (MenuTutorial is { } sequence)
        {
            RunUntil(() => sequence.active || !sequence.isRunning);
            Run(0.5f);
            if (sequence.isRunning)
            {
                atEachStep?.Invoke(sequence);
                TapAt((sequence.targetTrans?.ScreenBox ?? Screen.Bounds).Center);
            }

            Step(2);
        }
    }

    /// <summary>
    /// Makes the move that a battle's tutorial asks for now, if any. Starting a fight and placing the hero are left to the caller.
    /// </summary>
    public void AnswerBattleTutorial()
    {
        if (BattleTutorial is not { } tutorial)
        {
            return;
        }

        if (Array.Find(["HowToPlayStart", "TutorialNext"], CanTap) is { } button)
        {
            Tap(button);
        }
        else if (tutorial is BasicTutorialManager basics)
        {
            AnswerBasics(basics);
        }
    }

    public void FollowBattleTutorial(Func<bool> until) => RunUntil(() =>
    {
        var isThere = until();
        if (!isThere)
        {
            AnswerBattleTutorial();
        }

        return isThere;
    });

    /// <summary>Waits until the hand has carried a building to the board, and drags that building to the fingertip.</summary>
    public void CopyHand(PlacementTutorial tutorial)
    {
        RunUntil(() => tutorial.Demonstrated != null && tutorial.animator.State.Name == "Drop");
        Drag(tutorial.Demonstrated!, tutorial.animator.Rect.ScreenBox.Center);
    }

    private void AnswerBasics(BasicTutorialManager basics)
    {
        if (basics.Demonstrated is { OnBoard: false } && basics.animator.State.Name == "Drop")
        {
            CopyHand(basics);
        }
        else if (basics.handTapReroll.IsActive && CanTap(GameUIManager.Instance.rerollButton.rerollButton))
        {
            Tap(GameUIManager.Instance.rerollButton.rerollButton);
        }
        else if (basics.infoMerge.IsActive && GrabZoneManager.Instance.BuildingsCount > 0)
        {
            if (BoardPlanner.FindMerge() is var (merged, into))
            {
                Drag(merged, into);
            }
            else if (BoardPlanner.FindPlacement() is var (offer, cell))
            {
                Drag(offer, cell);
            }
        }
    }
}
