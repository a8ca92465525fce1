/*
 * Builds the wheel's widgets once and hands them to the two components that run them. Build
 * creates the controller, puts the manager on the pop-up, then lets three helpers fill the body,
 * each storing the widgets it makes in the manager's fields. Nothing is updated here afterwards:
 * the manager refreshes texts, visibility and buttons every frame, while the controller opens the
 * pop-up and lights the button's red dot.
 */
namespace Larkspur.Game.Shop;

/// <summary>The lucky wheel's pop-up, and the button that opens it.</summary>
internal static class LuckyWheelView
{
    private const float WheelSize = 860;

    public static void Build(Rect screen, Rect rail)
    {
        var settings = GameSettings.Instance.luckyWheelSettings;
        var controller = new SceneObject("LuckyWheelController").Add<LuckyWheelController>();
        var popUp = controller.popUp = Kit.PopUp(screen, "#LuckyWheel#", 1000, Theme.Purple).OnClose(controller.OnClosedPopup);
        // Attached before the body is filled, because the helpers called next write their widgets
        // into its fields.
        var manager = controller.wheel = popUp.Add<LuckyWheelManager>();
        popUp.Body.With(Kit.Space(8), Wheel(manager, settings), SpinButton(manager), GuaranteedReward(manager, settings));

        var button = Kit.SideButton("icons/wheel", "#Wheel#", controller.OnIconClicked).In(rail);
        (controller.button, controller.notificationBubble) = (button.Rect, button.RedDot);
    }

    private static Rect Wheel(LuckyWheelManager manager, LuckyWheelSettings settings)
    {
        var face = manager.wheelToRotate = Kit.Icon("pictures/wheel-face", WheelSize).CenteredAt(Anchor.Center).Rect;
        face.With([.. settings.wheelPrizes.Select(Segment)]);

        var pointer = Kit.Icon("pictures/wheel-pointer").Size(104, 130).At(Anchor.Center, 0, 412).Pivot(new Vector2(0.5f, 0.675f));
        pointer.Rect.Add<WheelPointer>().wheel = face;
        return Kit.Empty("Wheel").Size(WheelSize).With(
            face,
            Kit.Icon("pictures/wheel-rim", WheelSize).CenteredAt(Anchor.Center),
            Kit.Icon("pictures/wheel-hub", 160).CenteredAt(Anchor.Center),
            pointer,
            manager.ps = Kit.Sparkles().CenteredAt(Anchor.Center, 0, 270));
    }

    /// <summary>
    /// Turns an empty holder about the wheel's centre, so that the icon and amount, placed straight
    /// above it, swing out to their segment. Prize 2 sits at -90 degrees; the manager stops the
    /// wheel at 90 plus whole turns, which brings that prize back to the top, under the pointer.
    /// </summary>
    private static Rect Segment(WheelPrize prize, int index) => Kit.Empty($"Prize{index}").Size(0).CenteredAt(Anchor.Center)
        .Rotated(-index * LuckyWheelManager.anglePerSegment)
        .With(
            Kit.Image(prize.reward.icon).Size(164).CenteredAt(Anchor.Center, 0, 272),
            Kit.LightLabel(RewardAmount.Text(prize.reward, prize.amount), 40).OneLine().Size(130, 56).CenteredAt(Anchor.Center, 0, 168));

    private static KitButton SpinButton(LuckyWheelManager manager)
    {
        var button = Kit.PrimaryButton("#FreeSpin#", manager.OnSpinButtonClicked).Width(560).Named("Spin");
        // The manager shows one of three contents at a time: the button's own label while a spin
        // is free, this row while extra spins remain, or the clock when neither is left.
        var extra = Kit.Row(
            Theme.Gap,
            VideoPriceIcon.AddTo(Kit.Image().Size(80)),
            Kit.LightLabel("#Spin#", 50),
            manager.numberOfRVTaken = Kit.LightLabel("", 38));
        var wait = Kit.Row(Theme.SmallGap, Kit.Icon("icons/clock", 72), manager.freeSpinTimerText = Kit.LightLabel("", 50));
        (manager.spinButton, manager.buttonText) = (button, button.Label.Rect);
        (manager.noFreeSpinParent, manager.freeSpinTimerParent) = (extra, wait);
        return button.With(extra, wait);
    }

    private static Shape GuaranteedReward(LuckyWheelManager manager, LuckyWheelSettings settings)
    {
        var glow = Kit.Rays(300, Theme.Gold).CenteredAt(Anchor.Center);
        var chest = Kit.Empty("Chest").Size(152).With(glow, Kit.Image(settings.guarenteedReward.icon).Size(168).CenteredAt(Anchor.Center));
        var take = Kit.GreenButton("#WheelOpenChest#", manager.TakeGReward).Small(190).Named("TakeGuaranteedReward");
        (manager.gRwardFx, manager.gRewardButton, manager.pb) = (glow.Rect, take, Kit.Bar(Theme.Gold));
        // The text is the bar's own label, so pb has to be assigned first.
        manager.progressBarText = manager.pb.Label;
        var progress = Kit.Column(8, Kit.LightLabel("#WheelGuaranteed#", 32).AlignLeft(), manager.pb);
        return Kit.NightPanel().Row(Theme.Gap, chest, progress.Grow(), take).Padding(new Insets(24, 16, 24, 28));
    }
}
