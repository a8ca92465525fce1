namespace Larkspur.Game.Tracking;

/// <summary>A control whose use is reported.</summary>
public sealed record InteractableElement(InteractableName Name, Control? Selectable = null, InteractableType Type = InteractableType.Normal)
{
    /// <summary>Tells controls of one name apart; -1 for none.</summary>
    public int ID { get; init; } = -1;

    public bool UseClickListener { get; init; } = true;

    public string StringName => ID == -1 ? $"{Name}" : $"{Name}:{ID}";
}
