/*
 * Builds the end-of-battle overlay and wires its widgets into EndGameScreen, which later only
 * fills and toggles them. Build creates the two controllers first, since the helpers below write
 * their widgets straight into them. Victory and Defeat make the two emblems, Rewards makes the
 * panel with the gains and calls Loot for the tile grid. The parts that depend on the outcome
 * start hidden, and the Entrance delays set the order in which the result appears.
 */
namespace Larkspur.Game.Frontend;

internal static class EndGameView
{
    private const float CardWidth = 968;
    private const float PictureY = -232;
    private const float RibbonY = 72;
    private const int MostTilesInARow = 5;
    private const float TileSize = 156;

    public static void Build()
    {
        // Under the header, whose counters the icons fly to.
        var screen = Kit.Overlay("EndOfBattle", Theme.Order.Bars - 1);
        var end = screen.Add<EndGameScreen>();
        end.parentCanvasGroup = screen.Group();
        // Has to exist before Rewards runs, which hands it to Loot to receive the grid and the
        // Filled handler.
        end.endGameLootController = screen.Add<EndGameLootController>();
        (end.winPainting, end.losePainting) = (Sprites.Get("pictures/victory-day"), Sprites.Get("pictures/defeat-night"));
        // The victory painting goes onto the image on the next line, but the defeat one is swapped
        // in only when a battle is lost, so it is requested ahead of time.
        SpritePreloader.Request(end.losePainting);
        end.background = Kit.Painting(end.winPainting).Hidden();
        // The background is already hidden here, so FadesIn gets its Group before its first
        // activation needs it.
        end.background.Rect.Add<FadesIn>().Group = end.background.Group();

        var (victory, defeat) = (Victory(), Defeat());
        (end.winGroup, end.loseGroup) = (victory, defeat);
        var next = Kit.PrimaryButton("#Continue#", end.OnCloseBtn).Size(560, 152).At(Anchor.Bottom, 0, 56);
        end.continueBtn = next.Group();
        // The arguments assign the screen's fields as they are evaluated. The streak strip and the
        // advice share the delay of 1.2 s because they never show together: one needs a win, the
        // other a defeat.
        var result = Kit.Column(
            20,
            victory,
            defeat,
            end.levelText = Entrance.Give(Kit.Heading(size: 44), 0.4f).OneLine().Size(600, 56),
            Entrance.Give(Rewards(end), 0.45f),
            end.winStreak = Entrance.Give(WinStreakView.Strip(), 1.2f).Width(CardWidth).Hidden(),
            end.adviceText = Entrance.Give(Kit.LightLabel("#DefeatAdvice#", 40), 1.2f).Size(860, 130));
        screen.With(Kit.Blocker(), end.background);
        // The bottom inset of 224 keeps the column off the button, whose top edge is at 56 + 152 =
        // 208. The blocker and the background stay outside this group, so the blocker still works
        // while the revive offer hides the result.
        end.bottomGroup = Kit.Layer(screen, "Result").Hidden().With(result.Fill(0, HeaderView.Height, 0, 224), next);
        end.revivePopUpController = RevivePopUpView.Build(screen);
    }

    private static Rect Victory()
    {
        // Made ahead of the tree because the entrances of the picture and the title start them
        // through callbacks.
        var (confetti, sparkles) = (Kit.Confetti(), Kit.Sparkles());
        return Emblem("Victory").With(
            Entrance.Give(Kit.Rays(1500, Theme.Cream).CenteredAt(Anchor.Top, 0, PictureY), 0.1f),
            Entrance.Give(Picture("pictures/victory"), 0.1f, confetti.Play),
            Entrance.Give(Title("#Victory#", Theme.Gold), 0.3f, sparkles.Play),
            sparkles.CenteredAt(Anchor.Bottom, 0, RibbonY),
            confetti.CenteredAt(Anchor.Top, 0, PictureY));
    }

    private static Rect Defeat() => Emblem("Defeat").With(
        Entrance.Give(Picture("pictures/defeat"), 0.1f),
        Entrance.Give(Title("#Defeat#", Theme.Red), 0.3f));

    /// <summary>
    /// The 480 high picture, centred 232 below the top, ends at 472. The ribbon, 160 high and
    /// centred 72 above the bottom of 592, begins at 440, so it overlaps the picture by 32.
    /// </summary>
    private static Rect Emblem(string name) => Kit.Empty(name).Size(CardWidth, 592).Hidden();

    private static Image Picture(string spriteId) => Kit.Icon(spriteId).Size(640, 480).CenteredAt(Anchor.Top, 0, PictureY);

    private static Ribbon Title(string text, Color color)
    {
        var ribbon = Kit.Ribbon(text, color, 880).Height(160).CenteredAt(Anchor.Bottom, 0, RibbonY);
        ribbon.Label.Restyle(Theme.LightText(92)).OneLine();
        return ribbon;
    }

    private static Shape Rewards(EndGameScreen end)
    {
        var x2 = Kit.VideoButton("x2", end.GetRewardsX2ButtonClicked).Size(224, 120).Named("RewardX2");
        end.rewardX2Button = x2.Rect;
        end.rewardX2VideoIcon = x2.Icon.Rect;
        end.rewardX2TicketIcon = Kit.Icon("icons/skip-it", 72).In(x2).Rect;
        // Takes the label out and adds it back, so that it follows the ticket icon, which was
        // added after it.
        x2.With(x2.Label.In(Kit.Empty()));

        var (coins, gems) = (Gain("icons/coin", 0.7f), Gain("icons/gem", 0.85f));
        (end.coinCurrencyGain, end.amountCoinGainText) = (coins.Rect, coins.Label);
        (end.gemCurrencyGain, end.amountGemGainText) = (gems.Rect, gems.Label);
        return Kit.Panel().Width(CardWidth).Column(
            16,
            Kit.Label("#EndRewards#", 40).Bold(),
            Kit.Row(56, coins, gems, x2).Padding(new Insets(28, 0, 0, 0)).Height(128),
            Loot(end.endGameLootController)).Padding(new Insets(32, 24, 32, 44));
    }

    private static Pill Gain(string icon, float delay)
    {
        var pill = Kit.Pill(icon, width: 248).Height(96);
        // Larger than the pill's height of 96, so the icon stands out by 6 above and below. The
        // label's left inset of 80 keeps the number clear of it.
        pill.Icon.Size(108);
        pill.Label.Restyle(Theme.LightText(56)).OneLine().Fill(80, 0, 20, 0);
        return Entrance.Give(pill, delay, () => SoundManager.Play("CountTick"));
    }

    private static Shape Loot(EndGameLootController loot)
    {
        loot.content = Kit.Grid(MostTilesInARow, new Vector2(TileSize), 20).Named("Loot");
        var grid = loot.content.Get<GridLayout>()!;
        grid.AlignShortRow = true;
        // Six tiles give (6 + 1) / 2 = 3 columns, seven give 4 and so rows of 4 and 3. From eleven
        // on, the cap of five columns leads to a third row.
        loot.Filled = tiles =>
        {
            // Two rows share the tiles evenly.
            grid.Columns = tiles.Count <= MostTilesInARow ? tiles.Count : Math.Min(MostTilesInARow, (tiles.Count + 1) / 2);
            Entrance.Deal(tiles, delay: 1, interval: 0.1f);
        };

        var frame = Kit.Inset().Column(0, loot.content).Padding(16, 24);
        loot.containerImage = frame;
        return frame;
    }

    private sealed class FadesIn : Component
    {
        public CanvasGroup Group { get; set; } = null!;

        /// <summary>
        /// Runs at each activation, so the fade starts over whenever the background is switched on.
        /// Real time keeps it going while game time is paused or slowed.
        /// </summary>
        protected override void OnActivate()
        {
            Group.Alpha = 0;
            Group.FadeTo(1, 0.35f).RealTime();
        }
    }
}
