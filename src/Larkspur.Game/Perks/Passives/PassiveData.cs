namespace Larkspur.Game.Perks;

/// <summary>A passive as gear and sets list it.</summary>
public sealed class PassiveData : IChecked
{
    public PassiveType type;

    /// <summary>A fraction, an amount or a count, depending on the type.</summary>
    public float value;

    public PassiveData(PassiveType type, float value) => (this.type, this.value) = (type, value);

    private PassiveData()
    {
    }

    public PassiveType Type => type;

    public float Value => value;

    public void MergeValue(PassiveData other)
    {
        if (other.type == type)
        {
            value = other.value;
        }
    }

    public void Check(DataCheck check)
    {
        check.That(PassiveFactory.Create(this) is not PaBonusBuilding, nameof(type), "has no effect in battle");
        check.That(check.Settings.passiveSettings.Exists(shown => shown.type == type), nameof(type), "is missing from passives.json");
        check.That(type != PassiveType.BonusAtkSpeed || value is > -1 and < 0, nameof(value), "must be between -1 and 0");
    }
}
