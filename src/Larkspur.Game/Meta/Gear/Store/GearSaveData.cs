namespace Larkspur.Game.Meta;

/// <summary>One owned piece, as it is saved.</summary>
public sealed class GearSaveData
{
    public string guidString = "";
    public GearIdentifier identifier;
    public Rarity rarity;
    public bool equiped;

    /// <summary>The player has not looked at it yet.</summary>
    public bool notif;

    public GearSaveData(GearIdentifier identifier, Rarity rarity) =>
        (guidString, this.identifier, this.rarity, notif) = (Rng.NewId().ToString(), identifier, rarity, true);

    private GearSaveData()
    {
    }

    /// <summary>Empty when the saved text is damaged.</summary>
    public Guid Guid => Guid.TryParse(guidString, out var id) ? id : Guid.Empty;
}
