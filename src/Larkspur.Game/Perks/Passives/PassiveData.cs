namespace Larkspur.Game.Perks;

/// <summary>A passive as gear and sets list it.</summary>
public sealed class PassiveData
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
}
