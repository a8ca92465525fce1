namespace Larkspur.Game.Meta;

/// <summary>A set of gear, and what wearing all of it grants.</summary>
public sealed class IGearSetSetting
{
    public const int NEEDED_GEAR_FOR_SET = 4;

    public required GearSetType type;
    public Sprite icon = null!;

    /// <summary>A text key.</summary>
    public string setName = null!;

    public List<PassiveData> passives = [];

    /// <summary>New runtime passives at every read.</summary>
    public List<IPassive> IPassives => passives.ConvertAll(PassiveFactory.Create);
}
