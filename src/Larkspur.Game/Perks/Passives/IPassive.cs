namespace Larkspur.Game.Perks;

/// <summary>A rule granted by gear. It keeps its own copy of its data, so merging never changes the catalogue.</summary>
public abstract class IPassive(PassiveData source)
{
    private readonly PassiveData data = new(source.type, source.value);

    public PassiveType Type => data.type;

    public float Value => data.value;

    public PassiveSetting Setting => GameSettings.Instance.GetPassiveSetting(Type)!;

    /// <summary>A text key.</summary>
    public string Name => Setting.passiveName;

    /// <inheritdoc cref="PassiveSetting.description"/>
    public string Description => Setting.description;

    /// <summary>The description as the player reads it.</summary>
    public string DescriptionText => Setting.Describe(Value);

    public Sprite Icon => Setting.icon;

    /// <summary>It belongs to the battle's handler, and not to a unit's.</summary>
    public virtual bool GameAttached => false;

    /// <summary>Every instance counts. Otherwise a handler keeps one of the type, with the value given last.</summary>
    public virtual bool Stackable => false;

    public abstract void Attach(PassivesHandler handler);

    public void MergePassive(IPassive other)
    {
        if (other.Type != Type)
        {
            Log.Error($"Cannot merge passives of different types: {Type} and {other.Type}");
            return;
        }

        data.MergeValue(other.data);
    }
}
