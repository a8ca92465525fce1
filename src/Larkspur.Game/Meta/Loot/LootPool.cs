namespace Larkspur.Game.Meta;

/// <summary>What one level drops. Drawing grants at once: the results are only for showing.</summary>
public sealed class LootPool : IChecked
{
    /// <summary>In place of an exact quantity: as many as the row says.</summary>
    public const int RowQuantity = -1;

    public int level = 1;
    public List<GearSetType> dropableSets = [];

    /// <summary>The rarities of the first pieces of a win that is no replay.</summary>
    public List<Rarity> guaranteedRarity = [];

    public int winGearQuantity;
    public int winBlueprintQuantity;
    public int loseGearQuantity;
    public int loseBlueprintQuantity;
    public int replayGearQuantity;
    public int replayBlueprintQuantity;
    public LoopPoint loopPoint;

    /// <summary>A kind that is listed twice drops twice as often.</summary>
    public List<ResourceType> blueprintsList =
    [
        ResourceType.BlueprintBoots, ResourceType.BlueprintHero, ResourceType.BlueprintHead,
        ResourceType.BlueprintRing, ResourceType.BlueprintChest,
    ];

    public static LootPoolSettings settings => GameSettings.Instance.lootPoolSettings;

    /// <summary>The player is past this row's own level.</summary>
    public bool IsReplay => level < GameManager.CurrentLevel;

    public int GetGearQuantity(bool isWin) => !isWin ? loseGearQuantity : IsReplay ? replayGearQuantity : winGearQuantity;

    public int GetBlueprintQuantity(bool isWin) =>
        !isWin ? loseBlueprintQuantity : IsReplay ? replayBlueprintQuantity : winBlueprintQuantity;

    public List<GearData> GenerateGears(bool isWin, int exactQuantity = RowQuantity)
    {
        var quantity = exactQuantity == RowQuantity ? GetGearQuantity(isWin) : exactQuantity;
        var rarities = GetRandomRarities(quantity, isWin);
        var pieces = GetRandomIdentifiers(quantity)
            .Zip(rarities, (piece, rarity) => GearSaver.Add(new GearSaveData(piece, rarity)))
            .ToList();

        // The battle or the chest that earned them is stored as done, so they must not wait for the gear's delayed save.
        GearSaver.SaveData();
        return pieces;
    }

    /// <summary>How many of each kind were drawn, in the order of their first draws.</summary>
    public OrderedDictionary<ResourceType, int> GenerateBlueprints(bool isWin, int exactQuantity = RowQuantity)
    {
        var quantity = exactQuantity == RowQuantity ? GetBlueprintQuantity(isWin) : exactQuantity;
        var drawn = new OrderedDictionary<ResourceType, int>();
        for (var i = 0; i < quantity && blueprintsList.Count > 0; i++)
        {
            var kind = Rng.Pick(blueprintsList);
            drawn[kind] = drawn.GetValueOrDefault(kind) + 1;
        }

        // Once a kind rather than once a blueprint: each change of the wallet rewrites the save.
        foreach (var (kind, count) in drawn)
        {
            ResourceMethods.Add(kind, count);
        }

        return drawn;
    }

    public List<Rarity> GetRandomRarities(int quantity, bool isWin)
    {
        List<Rarity> rarities = isWin && !IsReplay ? [.. guaranteedRarity.Take(quantity)] : [];
        while (rarities.Count < quantity && settings.DrawRarity() is { } rarity)
        {
            rarities.Add(rarity);
        }

        return rarities;
    }

    public List<GearIdentifier> GetRandomIdentifiers(int quantity)
    {
        List<GearIdentifier> identifiers = [];
        for (var i = 0; i < quantity && dropableSets.Count > 0; i++)
        {
            if (GearData.Settings.GetIdentifiersOfSet(Rng.Pick(dropableSets)) is { Count: > 0 } pieces)
            {
                identifiers.Add(Rng.Pick(pieces));
            }
        }

        return identifiers;
    }

    public void Check(DataCheck check)
    {
        check.NotNegative(winGearQuantity);
        check.NotNegative(winBlueprintQuantity);
        check.NotNegative(loseGearQuantity);
        check.NotNegative(loseBlueprintQuantity);
        check.NotNegative(replayGearQuantity);
        check.NotNegative(replayBlueprintQuantity);
        check.That(blueprintsList.All(ShopReward.IsBlueprint), nameof(blueprintsList), "may hold only blueprints");
        if (winGearQuantity + loseGearQuantity + replayGearQuantity > 0)
        {
            check.NotEmpty(dropableSets);
        }

        if (winBlueprintQuantity + loseBlueprintQuantity + replayBlueprintQuantity > 0)
        {
            check.NotEmpty(blueprintsList);
        }
    }
}
