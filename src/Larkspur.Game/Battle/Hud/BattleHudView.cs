namespace Larkspur.Game.Battle;

internal static class BattleHudView
{
    private const float RailTop = HeaderView.Height + 112;

    public static GameUIManager Build()
    {
        var screen = Kit.Screen("BattleHud");
        var hud = screen.Add<GameUIManager>();
        hud.boardArea = Kit.Layer(screen, "BoardArea").Fill(0, HeaderView.Height + 96, 0, BattleLayout.ScreenY(BattleLayout.TrayTop));
        hud.offerArea = Kit.Layer(screen, "OfferArea").DockBottom(272, offset: 168);
        hud.experienceSlot = Kit.Layer(screen, "ExperienceSlot").Size(720, 72).At(Anchor.TopRight, -32, -HeaderView.Height - 16);
        hud.leftRail = Kit.Column(Theme.SmallGap).Named("LeftRail").Width(104).At(Anchor.TopLeft, 4, -RailTop).In(screen);
        hud.rightRail = Kit.Column(Theme.SmallGap).Named("RightRail").Width(104).At(Anchor.TopRight, -4, -RailTop).In(screen);
        return hud;
    }
}
