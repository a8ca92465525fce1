/*
 * Builds the level info pop-up and connects it to LevelInfoPopUpController. The two static
 * templates describe the entries that the controller spawns into the containers made in Build.
 * Texts, vista and button label stay blank until the controller's Init fills them for a level.
 */
namespace Larkspur.Game.Frontend;

internal static class LevelInfoView
{
    private static readonly Template<LevelInfoBuildingPrefabController> Building = new(() =>
    {
        var entry = Kit.Shape(Theme.Grass, 24).Outlined(5).Raised(7).Named("Building").Rect.Add<LevelInfoBuildingPrefabController>();
        // The deeper bottom inset keeps the picture off the raised edge of the shape.
        entry.image = Kit.Image().In(entry).Fill(6, 0, 6, 12);
        return entry;
    });

    private static readonly Template<RewardPrefabController> Reward = new(() =>
    {
        var line = Kit.Empty("Reward").Add<RewardPrefabController>();
        line.image = Kit.Image().Size(152);
        line.description = Kit.Label("", 32).Bold();
        return line.Row(Theme.SmallGap, line.image, line.description);
    });

    public static void Build(Rect parent)
    {
        var popUp = Kit.PopUp(parent).Named("LevelInfoPopUp");
        // The initializer sets what the pop-up already offers before the component is added. The
        // remaining fields are assigned below, because the play button's handler needs the
        // finished info object.
        var info = popUp.Rect.Add(new LevelInfoPopUpController
        {
            canvasGroup = popUp.Group,
            levelText = popUp.Title,
            difficultyLook = DifficultyLook.On(popUp.Ribbon),
            buildingPrefab = Building,
            rewardPrefab = Reward,
            coinsGemRewardIcon = Sprites.Get("icons/coins-and-gems"),
        });
        var hint = Kit.Row(Theme.SmallGap, Kit.Icon("icons/lock", 64), Kit.Caption("#LevelInfoLocked#"));
        // The whole row is the hint, so Init toggles the lock icon and the caption together.
        info.lockedHint = hint;
        popUp.Body.Column(
            16,
            info.vista = Kit.Image().Size(792, 280),
            Kit.Label("#LevelInfoBuildings#").Bold(),
            info.buildingsContainer = Kit.Inset().Grid(4, new Vector2(178, 164), Theme.SmallGap).Padding(20).Rect,
            Kit.Label("#LevelInfoRewards#").Bold(),
            info.rewardsContainer = Kit.Inset().Row(48).Padding(20).Rect,
            Kit.Space(4),
            info.playButton = Kit.PrimaryButton("", info.OnPlayButtonClicked, "icons/swords").Width(480).Named("PlayLevel"),
            hint);
        // Grid has just put the layout there, so the lookup finds one.
        info.buildingsContainer.Get<GridLayout>()!.AlignShortRow = true;
        popUp.OnClose(info.OnCloseButtonClicked);
    }
}
