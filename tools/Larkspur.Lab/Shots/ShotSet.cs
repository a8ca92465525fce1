using System.Text.Json;

namespace Larkspur.Lab;

/// <summary>
/// The pictures of one feature. Subclass it as "LuckyWheelShots", lead the game to each screen and save it; the shots command
/// finds the class and calls the set "lucky-wheel".
/// </summary>
public abstract class ShotSet
{
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Shots", ""));

    /// <summary>Starts the game for this set. Override it to begin from a prepared save, or without the game.</summary>
    public virtual Driver Start(DriverOptions options) => Driver.Boot(options);

    public abstract void Take(Driver game, Album album);
}
