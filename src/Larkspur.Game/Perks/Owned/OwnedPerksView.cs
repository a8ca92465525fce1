/*
 * Builds the column of perk frames in the HUD's right rail and the single details pop-up that they
 * share. Each frame starts hidden, and ActivePerksManager reveals it by calling Init when a perk
 * takes it.
 */
namespace Larkspur.Game.Perks;

/// <summary>The owned perks down the edge of the HUD, and the pop-up that explains each.</summary>
internal static class OwnedPerksView
{
    private const int Frames = 8;

    public static void Build(ActivePerksManager perks, GameUIManager hud)
    {
        // Built before the frames, because each of them receives a reference to it.
        var details = Details(hud.Rect);
        var column = Kit.Column(8).Named("OwnedPerks").In(hud.rightRail);
        for (var i = 0; i < Frames; i++)
        {
            var ground = Kit.Shape(Theme.Stone, 22).Outlined(5).Raised(6).Size(96).Named("PerkFrame").Hidden().In(column);
            var frame = ground.Rect.Add<PerkSkillFrameController>();
            frame.background = ground;
            frame.details = details;
            ground.With(Kit.Shape(Theme.Cream.WithAlpha(0.55f), 14).Fill(10, 10, 10, 15), frame.perkImage = Kit.Image().Fill(8, 6, 8, 12));
            Kit.Tappable(ground, frame.OpenSkillDetails);
            // The manager fills this list by index, so the order of adding makes perks appear down
            // the column in the order of their first pick.
            perks.skillFrameControllers.Add(frame);
        }
    }

    private static PerkDetailsPopup Details(Rect screen)
    {
        var popUp = Kit.PopUp(screen).Named("PerkDetails");
        var details = popUp.Add<PerkDetailsPopup>();
        details.popUp = popUp;
        popUp.Body.With(
            Kit.Showcase(336, Anchor.Center).With(details.perkSprite = Kit.Tile(size: 240).At(Anchor.Center)),
            details.perkDescription = Kit.Label(size: 44));
        popUp.OnClose(popUp.Hide);
        return details;
    }
}
