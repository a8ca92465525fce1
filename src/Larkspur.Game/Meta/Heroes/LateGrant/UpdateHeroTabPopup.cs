/*
 * Decides after each scene load whether the gift for late players is due, and shows or hides the
 * pop-up accordingly. The King and, if due, the Elf Archer join the collection as the pop-up
 * appears; gear and blueprints follow when Claim is called. The flying blueprint icons are given
 * OpenHeroTab as a callback, which hides the pop-up and turns to the King page.
 */
namespace Larkspur.Game.Meta;

/// <summary>Gives the King, with gear and blueprints to catch up, to a player who has passed the hero tab's opening without him.</summary>
public sealed class UpdateHeroTabPopup : Widget
{
    private const int FirstLateLevel = 8;
    private const float FadeSeconds = 0.1f;
    private const float FlyingIconSize = 110;

    public CanvasGroup canvasGroup = null!;
    public Button button = null!;
    public Text gearsAmount = null!;
    public Text blueprintsAmount = null!;
    public Rect blueprintsIconTransform = null!;
    public Rect archerHero = null!;

    private static int GearsQuantity => Num.Round(GameSettings.Instance.generalData.GearPerLvl * GameManager.CurrentLevel);

    private static int BlueprintsQuantity => GameManager.CurrentLevel * GameSettings.Instance.generalData.BlueprintPerLvl;

    public void Claim()
    {
        // A second tap while the icons fly would hand out gear and blueprints again.
        button.Interactable = false;
        GiveGears();
        GiveBlueprints();
    }

    protected override void OnActivate() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDeactivate() => SceneLoader.Loaded -= OnSceneLoaded;

    /// <summary>Gives the Elf Archer to a player who is past her level.</summary>
    private static CardSettings CheckElfArcherUnlocked()
    {
        var archer = new Hero(UnitType.H_ElfArcher);
        if (IsDue(archer.Card) && !archer.IsOwned)
        {
            CollectionSaver.AddCardToCollection(archer.Type);
        }

        return archer.Card;
    }

    /// <summary>
    /// The comparison is strict: a hero unlocked at level 8 is due from level 9 on.
    /// </summary>
    private static bool IsDue(CardSettings hero) => hero.levelUnlocked < GameManager.CurrentLevel;

    private static void GiveGears()
    {
        // Gathers the sets of the pools from level 1 to the current one, each set once, so that a
        // single temporary pool can offer them together.
        var sets = Enumerable.Range(1, GameManager.CurrentLevel)
            .SelectMany(level => GameSettings.Instance.lootPoolSettings.GetPool(level).dropableSets)
            .Distinct()
            .ToList();
        sets.ForEach(set => Log.Info($"[GiveGears] Unlocked Set: {set}"));
        if (sets.Count > 0)
        {
            new LootPool { level = GameManager.CurrentLevel, dropableSets = sets }.GenerateGears(true, GearsQuantity);
        }
    }

    private void OnSceneLoaded()
    {
        if (GameManager.Instance.State != GameState.Menu || GameManager.CurrentLevel < FirstLateLevel || new Hero(UnitType.H_King).IsOwned)
        {
            ToggleVisibility(false);
            CheckElfArcherUnlocked();
            return;
        }

        gearsAmount.Value = $"x{GearsQuantity}";
        blueprintsAmount.Value = $"x{BlueprintsQuantity}";
        // From here on the King counts as owned, so the next load takes the branch above and the
        // pop-up is not offered twice.
        CollectionSaver.AddCardToCollection(UnitType.H_King);
        // Her level alone decides whether the tile shows; it makes no difference whether she was
        // added just now or owned before.
        archerHero.SetActive(IsDue(CheckElfArcherUnlocked()));
        ToggleVisibility(true);
    }

    private void ToggleVisibility(bool state)
    {
        // Hiding only fades the group and does not deactivate it, so it must also stop taking
        // touches, while the subscription to scene loads stays in place.
        canvasGroup.Interactable = canvasGroup.BlocksTouches = state;
        canvasGroup.FadeTo(state ? 1 : 0, FadeSeconds).RealTime();
    }

    private void GiveBlueprints()
    {
        new LootPool().GenerateBlueprints(true, BlueprintsQuantity);
        GameManager.imageToUIPrefab.ModifySpriteRendererScale(new Vector2(FlyingIconSize));
        Utility.WorldToCornerAndFade(
            GameManager.imageToUIPrefab,
            Owner,
            Utility.ScreenToWorld(blueprintsIconTransform.Position),
            ResourceMethods.GetData(ResourceType.BlueprintHero).sprite,
            BlueprintsQuantity,
            callbackOnEach: null,
            OpenHeroTab);
    }

    private void OpenHeroTab()
    {
        ToggleVisibility(false);
        PagesSelector.SelectPage?.Invoke(MenuPageType.King);
    }
}
