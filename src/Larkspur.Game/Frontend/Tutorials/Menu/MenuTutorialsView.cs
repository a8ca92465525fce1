/*
 * Builds one screen for each menu tutorial from its list of steps in the game settings. Each
 * screen gets a touch blocker, a spotlight mask, a speech bubble and a tapping hand, which
 * TutorialSequence then drives step by step.
 */
namespace Larkspur.Game.Frontend;

internal static class MenuTutorialsView
{
    /// <summary>Between the lit element and the bubble: room for the hand.</summary>
    private const float Clearance = 152;

    public static void Build()
    {
        var steps = GameSettings.Instance.tutorialsData;
        Build<TutFirstDeath>(steps.firstDeath);
        Build<TutCollection>(steps.collection);
        Build<TutSkillTree>(steps.skillTree);
        Build<TutHeroTab>(steps.heroTab);
    }

    private static void Build<T>(List<TutUIData> steps)
        where T : TutorialSequence, new()
    {
        var screen = Kit.Screen(typeof(T).Name, Theme.Order.Tutorial);
        var sequence = screen.Add<T>();
        // A copy, because the sequence removes each step as it reaches it and would otherwise
        // empty the list in the settings.
        sequence.UIElements = [.. steps];
        sequence.parent = screen.Group();
        sequence.rayCastBlocker = Kit.Blocker().In(screen).Rect;

        var light = Kit.Spotlight().Tint(Theme.Dimmer.WithAlpha(0.66f));
        var shape = Kit.Image().Tint(light.Color).Fill().In(light);
        shape.KeepAspect = false;
        sequence.mask = light.Rect.Add(new TutorialSpotlight { light = light, shape = shape });
        sequence.maskCanvas = Kit.Layer(screen, "Mask").With(light).Group();

        var hint = Kit.Caption("#TutTapToContinue#", 30).AlignRight();
        var speech = TutorialKit.Speech(168, sequence.popUpText = TutorialKit.Line(), hint).At(Anchor.Bottom).Rect;
        speech.Add<PopsIn>();
        sequence.continueHint = hint.Rect;
        sequence.popUpBack = Kit.Shape(Color.Clear).Fill();
        sequence.popUpCanvas = Kit.Layer(screen, "PopUp").With(sequence.popUpBack, speech).Group();
        sequence.popUpAnimation = lit => BringIn(speech, lit);
        sequence.maskCanvas.Alpha = sequence.popUpCanvas.Alpha = 0;
        sequence.hand = TutorialKit.TappingHand().In(screen).Hidden();
    }

    private static void BringIn(Rect speech, Box? lit)
    {
        // Puts the bubble on the roomier side of the lit box. On a screen 2000 high, a box from
        // 1400 to 1600 has its centre above 1000, so the bubble's top goes to 1400 - 152 = 1248.
        // Without a box it sits in the middle.
        var (pivot, y) = lit switch
        {
            { } box when box.Center.Y > Screen.Height / 2f => (Anchor.Top, box.Min.Y - Clearance),
            { } box => (Anchor.Bottom, box.Max.Y + Clearance),
            _ => (Anchor.Center, Screen.Height / 2f),
        };
        // Switched off and on again so that PopsIn plays for each step, even if the bubble was
        // already showing.
        speech.At(Anchor.Bottom, 0, y).Pivot(pivot).SetActive(false);
        speech.SetActive(true);
    }
}
