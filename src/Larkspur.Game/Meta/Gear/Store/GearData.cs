namespace Larkspur.Game.Meta;

/// <summary>A handle of one owned piece. It always shows the piece's current rarity, slot level and whether it is worn.</summary>
public sealed class GearData
{
    // Holding the record keeps a handle readable after a fusion has consumed its piece.
    private readonly GearSaveData record;

    /// <summary>The handle of a piece that is in the store.</summary>
    public GearData(Guid id)
        : this(GearSaver.GetData(id, out var record) ? record : throw new ArgumentException($"No stored gear has the id {id}.", nameof(id)))
    {
    }

    internal GearData(GearSaveData record) => (this.record, ID) = (record, record.Guid);

    public static GearsGlobalSettings Settings => GameSettings.Instance.gearsGlobalSettings;

    public Guid ID { get; }

    /// <summary>False once the piece has been removed or consumed.</summary>
    public bool IsStored => GearSaver.Contains(ID);

    // The store hands out no handle for a piece that the catalogue lacks.
    public IGearSetting GearSetting => Settings.GetGear(Identifier)!;

    public GearIdentifier Identifier => record.identifier;

    public Rarity Rarity => record.rarity;

    public bool IsEquiped => record.equiped;

    public bool IsNew => record.notif;

    public GearType Type => GearSetting.type;

    public GearSetType SetType => GearSetting.set;

    public int Level => GearSetting.Level;

    public Sprite Icon => GearSetting.icon;

    public Sprite TypeIcon => Settings.GetType(Type).icon;

    /// <summary>A text key.</summary>
    public string Name => GearSetting.gearName;

    public List<StatModifier> Stats => GearSetting.Stats;

    public List<StatModifier> StatsNextLevel => GearSetting.StatsNextLevel;

    public List<IPassive> Passives => GearSetting.passives.ConvertAll(PassiveFactory.Create);

    /// <summary>None for a Common piece, and one more for each rarity above.</summary>
    public List<IPassive> ActivePassives => [.. GearSetting.passives.Take((int)Rarity).Select(PassiveFactory.Create)];

    public List<IPassive> SetPassives => Settings.GetSet(SetType).IPassives;
}
