/*
 * Keeps the perks picked in this battle, with their levels, their HUD frames and the list of those
 * that repeat. Grant handles a new pick and Init replays the saved ones; both raise the level
 * through PerkUpgraded and then hand the perk to Run. Run executes a one-time perk at once, but
 * only lists a recurring one, which ActivateAllPerks executes at each build start. The HUD frames
 * must be registered before a perk is picked or restored, or it gets none.
 */
namespace Larkspur.Game.Perks;

/// <summary>The perks owned in this battle.</summary>
public sealed class ActivePerksManager : SingletonMono<ActivePerksManager>
{
    public readonly List<PerkSkillFrameController> skillFrameControllers = [];

    // One entry for each pick, so a recurring perk picked twice runs twice.
    private readonly List<PerkRarityCombo> activeRecurringPerks = [];
    /// <summary>
    /// Gains an entry with each level, so a perk taken to level 2 is in it twice.
    /// </summary>
    private readonly List<PerkRarityCombo> perksUsedBefore = [];
    private readonly List<PerkRarityCombo> activePerksInUI = [];
    private readonly OrderedDictionary<PerkRarityCombo, PerksDataByLevel> perksDataByLevel = [];

    /// <summary>In the order of their first pick.</summary>
    public List<PerksDataByLevel> ActivePerks => [.. perksDataByLevel.Values];

    /// <summary>Gives a resumed battle its perks back.</summary>
    public void Init()
    {
        foreach (var saved in GameSceneManager.GameToLoad?.perks ?? [])
        {
            Restore(saved);
        }
    }

    public bool HasPerk(PerkRarityCombo combo) => perksDataByLevel.ContainsKey(combo);

    public bool HasBeenUsed(PerkRarityCombo combo) => perksUsedBefore.Contains(combo);

    /// <summary>It runs at every build start.</summary>
    public bool IsPerkActive(PerkRarityCombo combo) => activeRecurringPerks.Contains(combo);

    public int GetPerkLevel(PerkRarityCombo combo) => perksDataByLevel.GetValueOrDefault(combo)?.level ?? 0;

    /// <summary>
    /// A perk not owned yet answers with its base value, which is also what level 1 is worth.
    /// </summary>
    public int GetValue(PerkRarityCombo combo) => perksDataByLevel.GetValueOrDefault(combo)?.GetCurrentValue() ?? combo.BaseValue;

    public int GetNextValue(PerkRarityCombo combo) => perksDataByLevel.GetValueOrDefault(combo)?.GetNextValue() ?? combo.BaseValue;

    /// <summary>The first recurring perk whose effect is of exactly this class.</summary>
    public PerkRarityCombo? GetPerk(Type effect) => activeRecurringPerks.Find(combo => combo.Setting.perkEffect.GetType() == effect);

    /// <summary>One pick: the perk gains a level and takes effect.</summary>
    public void Grant(PerkRarityCombo combo)
    {
        // The level rises first, so GetValue already answers for the new level while the effect
        // runs.
        PerkUpgraded(combo);
        Run(combo);
    }

    protected override void OnActivate() => GameSceneManager.OnBuildPhaseStart += ActivateAllPerks;

    protected override void OnDeactivate()
    {
        GameSceneManager.OnBuildPhaseStart -= ActivateAllPerks;
        activeRecurringPerks.Clear();
    }

    private void Restore(PerksSaveData saved)
    {
        var perk = GameSettings.Instance.perksDataList.GetPerkByType(saved.type);
        // Levels 1 to 3 are accepted. One bad entry is logged and skipped, and the rest of the
        // save still loads.
        if (perk == null || !Enum.IsDefined(saved.rarity) || saved.level is < 1 or > PerksDataByLevel.MaxLevel)
        {
            Log.Warning($"Skipped an unknown saved perk: {saved.rarity} {saved.type}, level {saved.level}");
            return;
        }

        var combo = new PerkRarityCombo(perk, saved.rarity);
        // Each call adds one level, so a saved level of 2 takes two calls. The effect itself is
        // run once, after the loop.
        for (var level = 0; level < saved.level; level++)
        {
            PerkUpgraded(combo);
        }

        // Gifts were handed over when they were picked; running them again would make a resume pay.
        var isGift = perk.type is PerkType.Plus30GoldOnce or PerkType.Next3RerollFree or PerkType.Next3BuyBlockersAreFree;
        // A recurring perk may pass even if it is a gift, because Run only lists it and pays
        // nothing now.
        if (perk.isRecurring || !isGift)
        {
            Run(combo);
        }
    }

    private void PerkUpgraded(PerkRarityCombo combo)
    {
        if (!HasPerk(combo))
        {
            perksDataByLevel.Add(combo, new PerksDataByLevel(combo));
        }

        perksDataByLevel[combo].level++;
        perksUsedBefore.Add(combo);
        AddVisualsChoosedPerks(combo);
    }

    private void Run(PerkRarityCombo combo)
    {
        if (combo.Setting.isRecurring)
        {
            AddRecurringPerk(combo);
        }
        else if (!IsPerkActive(combo))
        {
            combo.Execute();
        }
    }

    private void AddRecurringPerk(PerkRarityCombo combo) => activeRecurringPerks.Add(combo);

    private void AddVisualsChoosedPerks(PerkRarityCombo combo)
    {
        // The count of shown perks is also the index of the next free frame. A perk already shown
        // keeps its frame, and once the frames run out a new perk is owned without one.
        if (!activePerksInUI.Contains(combo) && activePerksInUI.Count < skillFrameControllers.Count)
        {
            skillFrameControllers[activePerksInUI.Count].Init(combo.Sprite, combo);
            activePerksInUI.Add(combo);
        }
    }

    /// <summary>
    /// An effect must not add a recurring perk while this runs, since List.ForEach throws if its
    /// list changes.
    /// </summary>
    private void ActivateAllPerks() => activeRecurringPerks.ForEach(combo => combo.Execute());
}
