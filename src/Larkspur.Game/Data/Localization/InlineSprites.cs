namespace Larkspur.Game.Data;

/// <summary>The icons that texts may hold as sprite tags.</summary>
public static class InlineSprites
{
    public const string Coin = "<sprite name=\"GoldIcon2\">";
    public const string Gem = "<sprite name=\"GemIcon2\">";

    /// <summary>The same gem, under the name that prices use.</summary>
    public const string GemPrice = "<sprite name=\"GemIcon4\">";
    public const string Token = "<sprite name=\"TokenIcon2\">";
    public const string Video = "<sprite name=\"RV_Icon_1\">";
    public const string SkipIt = "<sprite name=\"icons/skip-it\">";

    internal static void Register()
    {
        var names = Sprites.InlineNames;
        names["GoldIcon2"] = "icons/coin";
        names["GemIcon2"] = names["GemIcon3"] = names["GemIcon4"] = "icons/gem";
        names["TokenIcon2"] = "icons/token";
        names["RV_Icon_1"] = "icons/video";

        // Every currency is also known by its own name, as data may write it.
        names[nameof(ResourceType.Tokens)] = "icons/token";
        names[nameof(ResourceType.Gems)] = "icons/gem";
        names[nameof(ResourceType.XP)] = "icons/xp";
        names[nameof(ResourceType.Coins)] = "icons/coin";
        names[nameof(ResourceType.SkipIt)] = "icons/skip-it";
        names[nameof(ResourceType.BlueprintHead)] = "icons/blueprint-head";
        names[nameof(ResourceType.BlueprintChest)] = "icons/blueprint-chest";
        names[nameof(ResourceType.BlueprintBoots)] = "icons/blueprint-boots";
        names[nameof(ResourceType.BlueprintRing)] = "icons/blueprint-ring";
        names[nameof(ResourceType.BlueprintHero)] = "icons/blueprint-hero";
    }
}
