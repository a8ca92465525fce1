namespace Larkspur.Game.Frontend;

internal static class EndGameView
{
    private const float CardWidth = 968;
    private const float PictureY = -HeaderView.Height - 264;
    private const float RibbonY = PictureY - 272;
    private const int MostTilesInARow = 5;
    private const float TileSize = 156;

    public static void Build()
    {
        // Over the header's buttons, but the counters stay in sight for the icons to fly to.
        var screen = Kit.Screen("EndOfBattle", Theme.Order.Bars + 2);
        var end = screen.Add<EndGameScreen>();
        end.parentCanvasGroup = screen.Group();
        end.endGameLootController = screen.Add<EndGameLootController>();
        Kit.Blocker().In(screen);

        var background = Kit.Layer(screen, "Background").Hidden();
        end.background = background;
        end.winGroup = Victory().In(background);
        end.loseGroup = Defeat().In(background);

        var next = Kit.PrimaryButton("#Continue#", end.OnCloseBtn).Size(560, 152).At(Anchor.Bottom, 0, 56);
        end.continueBtn = next.Group();
        end.winStreak = Entrance.Give(WinStreakView.Strip(), 1.2f).Width(CardWidth).Hidden();
        end.bottomGroup = Kit.Layer(screen, "Result").Hidden().With(
            end.levelText = Entrance.Give(Kit.Heading(size: 44), 0.4f).OneLine().Size(600, 64).CenteredAt(Anchor.Top, 0, RibbonY - 112),
            Kit.Column(Theme.Gap, Entrance.Give(Rewards(end), 0.45f), end.winStreak).Align(Anchor.Top).Fill(0, 160 - RibbonY, 0, 224),
            next);
        end.revivePopUpController = RevivePopUpView.Build(screen);
    }

    private static Rect Victory()
    {
        var (confetti, sparkles) = (Kit.Confetti(), Kit.Sparkles());
        var picture = Kit.Empty("Picture").Size(640, 480).CenteredAt(Anchor.Top, 0, PictureY);
        picture.With(Kit.Icon("pictures/victory").Fill());
        var rays = Kit.Empty().CenteredAt(Anchor.Top, 0, PictureY).With(Kit.Rays(1500));
        return Outcome("Victory", Theme.Blue, rays).With(
            Entrance.Give(picture, 0.1f, confetti.Play),
            Entrance.Give(Title("#Victory#", Theme.Gold), 0.3f, sparkles.Play),
            sparkles.CenteredAt(Anchor.Top, 0, RibbonY),
            confetti.CenteredAt(Anchor.Top, 0, PictureY));
    }

    private static Rect Defeat() => Outcome("Defeat", Theme.Night).With(
        Entrance.Give(Kit.Icon("pictures/defeat").Size(640, 480).CenteredAt(Anchor.Top, 0, PictureY), 0.1f),
        Entrance.Give(Title("#Defeat#", Theme.Red), 0.3f),
        Entrance.Give(Kit.LightLabel("#DefeatAdvice#", 40).Size(860, 130).At(Anchor.Bottom, 0, 248), 1.2f));

    private static Rect Outcome(string name, Color ground, params IWidget[] light)
    {
        // Cut off at the header, while the pictures keep their distance from the top of the screen.
        var stage = Kit.Empty().Fill(0, -HeaderView.Height, 0, 0).With(Kit.Backdrop(ground)).With(light);
        var curtain = Kit.Empty("Ground").Fill(0, HeaderView.Height, 0, 0).Masked(0).With(stage);
        curtain.Add<FadesIn>().Group = curtain.Group();
        return Kit.Empty(name).Fill().Hidden().With(curtain);
    }

    private static Ribbon Title(string text, Color color)
    {
        var ribbon = Kit.Ribbon(text, color, 880).Height(160).CenteredAt(Anchor.Top, 0, RibbonY);
        ribbon.Label.Restyle(Theme.LightText(92)).OneLine();
        return ribbon;
    }

    private static Shape Rewards(EndGameScreen end)
    {
        var x2 = Kit.VideoButton("x2", end.GetRewardsX2ButtonClicked).Size(248, 128).Named("RewardX2");
        end.rewardX2Button = x2.Rect;
        end.rewardX2VideoIcon = x2.Icon.Rect;
        end.rewardX2TicketIcon = Kit.Icon("icons/skip-it", 72).In(x2).Rect;
        x2.With(x2.Label.In(Kit.Empty()));

        var (coins, gems) = (Gain("icons/coin", 0.7f), Gain("icons/gem", 0.85f));
        (end.coinCurrencyGain, end.amountCoinGainText) = (coins.Rect, coins.Label);
        (end.gemCurrencyGain, end.amountGemGainText) = (gems.Rect, gems.Label);
        return Kit.Panel().Width(CardWidth).Column(
            16,
            Kit.Label("#EndRewards#", 40).Bold(),
            Kit.Row(40, coins, gems, x2).Height(128),
            Loot(end.endGameLootController)).Padding(new Insets(32, 24, 32, 44));
    }

    private static Pill Gain(string icon, float delay)
    {
        var pill = Kit.Pill(icon, width: 272).Height(96);
        pill.Icon.Size(120);
        pill.Label.Restyle(Theme.LightText(56)).OneLine().Fill(88, 0, 24, 0);
        return Entrance.Give(pill, delay, () => SoundManager.Play("CountTick"));
    }

    private static Shape Loot(EndGameLootController loot)
    {
        loot.content = Kit.Grid(MostTilesInARow, new Vector2(TileSize), 20).Named("Loot");
        var grid = loot.content.Get<GridLayout>()!;
        grid.AlignShortRow = true;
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

        protected override void OnActivate()
        {
            Group.Alpha = 0;
            Group.FadeTo(1, 0.35f).RealTime();
        }
    }
}
