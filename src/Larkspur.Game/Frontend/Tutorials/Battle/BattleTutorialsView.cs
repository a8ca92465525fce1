/*
 * Builds the overlays of the two battle tutorials and hands their parts to the managers that run
 * them. Overlay makes what both need: the component, its two canvas groups and the animated hand
 * with its faint load. BuildBasics and BuildHero then add the bubbles and the intro panels, which
 * must be added in the order in which they are shown. Everything starts hidden or transparent, and
 * the managers reveal it later.
 */
using Phase = Larkspur.Game.Frontend.BasicTutorialManager.TutorialPhase;

namespace Larkspur.Game.Frontend;

internal static class BattleTutorialsView
{
    /// <summary>Over the header's buttons, but under the perk choice and the pause, which can open in the middle of a lesson.</summary>
    private const int Order = Theme.Order.Bars + 2;

    /// <summary>
    /// Names both the carried picture and the animation track that squashes it, so the two must
    /// stay the same.
    /// </summary>
    private const string Load = "Load";

    private static readonly Vector2 Fingertip = new(-40, 32);
    /// <summary>
    /// Both keys are 0.9, which holds the glove at one size while it carries. Release starts from
    /// the same 0.9, so the glove does not jump when the drop begins.
    /// </summary>
    private static readonly Curve Pressed = new((0, 0.9f), (1, 0.9f));
    private static readonly Curve Release = new((0, 0.9f), (0.4f, 1.12f), (1, 1.08f));
    /// <summary>
    /// The ring grows from 0.5 to 1.6, then falls to 0 between 0.6 and 0.61, so that it vanishes
    /// instead of shrinking back.
    /// </summary>
    private static readonly Curve Splash = new((0, 0.5f), (0.6f, 1.6f), (0.61f, 0), (1, 0));
    private static readonly Curve Squash = new((0, 1), (0.2f, 0.82f), (0.45f, 1.05f), (0.6f, 1), (1, 1));

    /// <summary>
    /// The loop runs through PlacementTutorial: when a move ends, MoveHand sets the trigger for
    /// Drop. The event at the end of that clip leads to AnimDone, which sets DropDone and starts
    /// the next move.
    /// </summary>
    [ProcessWide]
    private static readonly AnimatorGraph Carrying = new(
        new AnimatorState("Carry", new AnimationClip(1) { Tracks = TutorialKit.Swelling(TutorialKit.Glove, Pressed) })
        {
            Transitions = [new Transition("Drop") { Trigger = PlacementTutorial.DropTrigger }],
        },
        new AnimatorState("Drop", new AnimationClip(0.6f)
        {
            Tracks =
            [
                .. TutorialKit.Swelling(TutorialKit.Glove, Release),
                .. TutorialKit.Swelling(TutorialKit.Ring, Splash),
                new Track(Load, Channel.Height, Squash),
            ],
            Events = [(1, "AnimDone")],
        })
        {
            // MoveHand clears DropDone before it sets the trigger; a value left over from the last
            // round would end the drop at once.
            Transitions = [new Transition("Carry") { When = animator => animator.GetBool(PlacementTutorial.DropDone) }],
        });

    public static void Build(GameUIManager hud)
    {
        BuildBasics(hud);
        BuildHero();
    }

    private static void BuildBasics(GameUIManager hud)
    {
        var basics = Overlay<BasicTutorialManager>("BasicTutorial");
        basics.fightButton = hud.fightButton;
        basics.instruction = Instruction(basics, basics.tutText = TutorialKit.Line()).Hidden();
        // Takes the same place as the instruction bubble, so EnterPhase hides this one whenever it
        // shows the other.
        basics.infoMerge = Instruction(basics, TutorialKit.Line("#TutMerge#")).Hidden();
        basics.handTapReroll = TappingHand(basics, TutHand.AnglePosition.TopRight).CenteredAt(Anchor.BottomLeft, 290, 120);
        basics.handTapFight = TappingHand(basics, TutHand.AnglePosition.TopLeft).CenteredAt(Anchor.BottomRight, -270, 124);
        // Start has no text, so EnterPhase must not be called with it: the lookup would throw.
        basics.phaseText = new() { [Phase.DragDrop] = "#TutDrag#", [Phase.Fight] = "#TutFight#", [Phase.Reroll] = "#TutReroll#" };
        AddPanel(basics, "#TutSiegeTitle#", TutorialPictures.Siege(), "#TutSiege#", "#TutNext#");
        AddPanel(basics, "#TutDefendersTitle#", TutorialPictures.Defenders(), "#TutDefenders#", "#TutNext#");
        AddPanel(basics, "#TutIncomeTitle#", TutorialPictures.Income(), "#TutIncome#", "#TutGotIt#");
    }

    private static void BuildHero()
    {
        var hero = Overlay<InGameHeroTutorialManager>("HeroTutorial");
        // Not hidden like the basic bubbles, because the hero has no phases: it appears when
        // canvasGroupAfterSteps fades in.
        Instruction(hero, hero.tutText = TutorialKit.Line("#TutHeroDrag#"));
        AddPanel(hero, "#TutHeroTitle#", TutorialPictures.Hero(), "#TutHero#", "#TutGotIt#");
    }

    private static T Overlay<T>(string name)
        where T : PlacementTutorial, new()
    {
        var screen = Kit.Overlay(name, Order);
        var tutorial = screen.Add<T>();
        tutorial.canvasGroup = screen.Group();
        tutorial.canvasGroupAfterSteps = Kit.Layer(screen, "AfterSteps").Group();
        tutorial.canvasGroup.Alpha = tutorial.canvasGroupAfterSteps.Alpha = 0;

        var hand = TutorialKit.Hand().At(Anchor.Center, Fingertip.X, Fingertip.Y);
        tutorial.carried = Kit.Image().Tint(Color.White.WithAlpha(0.7f)).Named(Load).Size(256, 180).At(Anchor.Center, 0, 16).In(hand);
        // First among its siblings, so that the glove is drawn over the load.
        tutorial.carried.Rect.SetAsFirstSibling();
        tutorial.animator = hand.Add(new Animator(Carrying));
        var relay = hand.Add(new TutorialAnimationFunction { tutoAnimController = tutorial });
        // The event's name is ignored, as the graph raises just one. A second event in Carrying
        // would also count as the end of a drop.
        tutorial.animator.EventRaised += _ => relay.AnimDone();
        tutorial.handImageAnimDragDropParent = Kit.Empty("MovingHand").Size(0).At(Anchor.Center).With(hand).In(screen).Hidden();
        return tutorial;
    }

    // Between the header and the board, a place that it shares with the details of a held building.
    private static Rect Instruction(PlacementTutorial tutorial, Text line)
    {
        var speech = TutorialKit.Speech(128, line.Height(128)).Padding(new Insets(20, 12, 28, 22)).Width(1056)
            .At(Anchor.Top, 0, -HeaderView.Height - 2).In(tutorial.canvasGroupAfterSteps);
        speech.Rect.Add<GivesWayToDrag>();
        return speech.Rect.Add<PopsIn>().Rect;
    }

    private static Rect TappingHand(PlacementTutorial tutorial, TutHand.AnglePosition side) =>
        TutorialKit.TappingHand().Turn(side).In(tutorial.canvasGroupAfterSteps).Hidden().Rect;

    private static void AddPanel(PlacementTutorial tutorial, string title, Shape picture, string text, string button)
    {
        // Read before the panel is added, and kept by the button. The first panel gets 0 + 1 = 1,
        // and OnStepEnd(1) hides steps[0] and shows steps[1]. With three panels, OnStepEnd(3)
        // finds none left and calls AllStepsDone.
        var number = tutorial.steps.Count + 1;
        var panel = Kit.PopUp(tutorial.canvasGroup, title, 960).Hidden();
        panel.Canvas.SortOrder = Order + 1;
        // The panel's own group stays shown; OnStepEnd switches panels on and off, and the
        // tutorial's canvasGroup does the fading.
        panel.Group.SetShown(true);
        panel.Body.Column(
            Theme.Gap,
            picture,
            Kit.Label(text, 44).Height(232),
            Kit.PrimaryButton(button, () => tutorial.OnStepEnd(number)).Named("TutorialNext"));
        tutorial.steps.Add(panel.Rect);
    }

    private sealed class GivesWayToDrag : Widget
    {
        protected override void OnLateFrame()
        {
            // Fades out twice as fast as it fades in. In a frame that lasts a tenth of FadeTime,
            // alpha falls by 0.2 while a building is held and otherwise rises by 0.1, within 0 and
            // 1.
            var step = Time.RealDelta / Theme.FadeTime * (TouchManager.Instance.grabbedBuilding == null ? 1 : -2);
            this.Group().Alpha = Math.Clamp(this.Group().Alpha + step, 0, 1);
        }
    }
}
