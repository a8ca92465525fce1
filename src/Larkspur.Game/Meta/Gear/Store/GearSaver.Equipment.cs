namespace Larkspur.Game.Meta;

public static partial class GearSaver
{
    private static StatModifier[]? equippedModifiers;
    private static float modifiersMultiplier;

    /// <summary>At most one piece for each slot, in the order in which they were gained.</summary>
    public static List<GearData> Equipped => [.. UsablePieces.Values.Where(gear => gear.equiped).Select(gear => new GearData(gear))];

    /// <summary>The stats of all worn pieces. The hero reads them at every blow, so they are kept until gear or skills change.</summary>
    public static IReadOnlyList<StatModifier> EquippedModifiers
    {
        get
        {
            var multiplier = SkillBonusProvider.GetMultiplier(SkillType.HeroMultiplier);
            if (equippedModifiers == null || multiplier != modifiersMultiplier)
            {
                (equippedModifiers, modifiersMultiplier) = ([.. Equipped.SelectMany(gear => gear.Stats)], multiplier);
            }

            return equippedModifiers;
        }
    }

    public static List<GearSetType> ActiveSets =>
        [.. Equipped.CountBy(gear => gear.SetType).Where(set => set.Value >= IGearSetSetting.NEEDED_GEAR_FOR_SET).Select(set => set.Key)];

    /// <summary>New runtime passives: those that the worn pieces have unlocked, then those of a complete set.</summary>
    public static List<IPassive> Passives =>
        [.. Equipped.SelectMany(gear => gear.ActivePassives), .. ActiveSets.SelectMany(set => GearData.Settings.GetSet(set).IPassives)];

    /// <summary>Puts a piece on, in place of the one in its slot; taking that one off is announced on its own.</summary>
    public static bool Equip(GearData gear)
    {
        if (!GetData(gear.ID, out var record))
        {
            return false;
        }

        UnEquipType(gear.Type);
        record.equiped = true;
        Publish();
        return true;
    }

    public static void UnEquipType(GearType type)
    {
        if (TakeOff(type))
        {
            Publish();
        }
    }

    private static bool TakeOff(GearType type)
    {
        var worn = Equipped.FindAll(gear => gear.Type == type);
        worn.ForEach(gear => UsablePieces[gear.ID].equiped = false);
        return worn.Count > 0;
    }
}
