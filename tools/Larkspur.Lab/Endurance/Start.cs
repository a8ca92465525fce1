namespace Larkspur.Lab;

/// <summary>The save from which a long run sets out.</summary>
public enum Start
{
    Fresh,

    /// <summary>Somewhere among the unlocks, with little to spend and some of the menu's tutorials still to come.</summary>
    Middle,

    /// <summary>Around the end of the designed levels, rich, and with a chest full of gear.</summary>
    Late,
}
