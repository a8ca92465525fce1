namespace Larkspur.Game.Shop;

/// <summary>The heavenly gear set.</summary>
public sealed class ShopRewardSetPack : ShopRewardPack
{
    public const Rarity PieceRarity = Rarity.Mythic;

    public static readonly IReadOnlyList<GearIdentifier> Pieces =
        [GearIdentifier.HeavenlyChest, GearIdentifier.HeavenlyHead, GearIdentifier.HeavenlyBoots, GearIdentifier.HeavenlyRing];

    /// <summary>Until the pack is claimed in this run, a grant only hands out the pieces that the player lacks.</summary>
    [NonSerialized] public bool isRestoring = true;

    public static List<GearData> GiveHeavenlySet() => [.. Pieces.Select(piece => GiveGear(piece, PieceRarity))];

    public static GearData GiveGear(GearIdentifier identifier, Rarity rarity) => GearSaver.Add(new GearSaveData(identifier, rarity));

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info("Claimed heaven gear set pack");
        isRestoring = false;
        PerformNonVisualActions(spawnPosTransform);
        HeavenlySetPackPopUpController.Instance.CloseAfter(CloseDelay);
    }

    public override void PerformNonVisualActions(SceneObject spawnPosTransform)
    {
        if (!SaveUtils.HasBoughtSetPack)
        {
            TrackPackEvent(AdjustEventType.heaven_gear_set_pack);
            SaveUtils.HasBoughtSetPack = true;
            GiveRewards(spawnPosTransform);
            if (!isRestoring)
            {
                var popUp = HeavenlySetPackPopUpController.Instance;
                ShowConfirmation(popUp, popUp.HeavenlySetBoughtPopUpToggleVisibility, GiveHeavenlySet());
            }
        }

        if (isRestoring)
        {
            foreach (var piece in Pieces.Where(piece => !GearSaver.InInventory(piece)))
            {
                GiveGear(piece, PieceRarity);
            }
        }

        // The flag is stored at once, so the pieces must not wait for the gear's delayed save.
        GearSaver.SaveData();
    }
}
