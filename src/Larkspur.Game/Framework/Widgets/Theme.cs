namespace Larkspur.Game.Framework;

/// <summary>The colours, measures and text styles of every screen.</summary>
public static class Theme
{
    public const float SmallGap = 12;
    public const float Gap = 24;
    public const float Margin = 32;
    public const float Outline = 6;
    public const float Radius = 36;
    public const float ButtonHeight = 136;
    public const float PopUpWidth = 920;

    /// <summary>No text on the 1080-wide screen is drawn smaller, also where a long translation made it shrink.</summary>
    public const float SmallestText = 28;
    public const float FadeTime = 0.2f;

    public static readonly Color Ink = Color.Hex("#2b2140");
    public static readonly Color MutedInk = Color.Hex("#6c5247");
    public static readonly Color Blue = Color.Hex("#5b6cf0");
    public static readonly Color LightBlue = Color.Hex("#9aa8ff");
    public static readonly Color Gold = Color.Hex("#ffc83d");
    public static readonly Color LightGold = Color.Hex("#fff0a8");
    public static readonly Color Orange = Color.Hex("#f79a2e");
    public static readonly Color Green = Color.Hex("#58c452");
    public static readonly Color Red = Color.Hex("#ee5058");
    public static readonly Color Purple = Color.Hex("#ab5cf0");
    public static readonly Color Teal = Color.Hex("#3fc6d8");
    public static readonly Color Sky = Color.Hex("#8fd4fa");
    public static readonly Color Grass = Color.Hex("#a5db7c");
    public static readonly Color Stone = Color.Hex("#b3a9b8");
    public static readonly Color Wood = Color.Hex("#b9773f");
    public static readonly Color Parchment = Color.Hex("#f6e3bd");
    public static readonly Color DeepParchment = Color.Hex("#e6cb9b");
    public static readonly Color Cream = Color.Hex("#fff7e2");
    public static readonly Color Dusk = Color.Hex("#54478a");
    public static readonly Color Night = Color.Hex("#3a2f5c");
    public static readonly Color DeepNight = Color.Hex("#241b3a");
    public static readonly Color Dimmer = Color.Hex("#150e26").WithAlpha(0.78f);

    /// <summary>The colour of a rarity, from 0 (common) to 5 (mythic).</summary>
    public static Color RarityColor(int rarity) => rarity switch
    {
        <= 0 => Stone,
        1 => Green,
        2 => Color.Hex("#459cf2"),
        3 => Purple,
        4 => Color.Hex("#ffb02e"),
        _ => Red,
    };

    /// <summary>The sprite that tells a rarity without relying on colour.</summary>
    public static string RarityMark(int rarity) => "icons/rarity-" + rarity switch
    {
        <= 0 => "common",
        1 => "uncommon",
        2 => "rare",
        3 => "epic",
        4 => "legendary",
        _ => "mythic",
    };

    /// <summary>White, heavy and outlined: readable on anything.</summary>
    public static TextStyle LightText(float size) => DarkText(size) with
    {
        Color = Color.White,
        Weight = TextWeight.Heavy,
        OutlineColor = Ink,
        OutlineWidth = 2 + (size * 0.065f),
        ShadowDrop = size * 0.055f,
    };

    /// <summary>For parchment and other light grounds.</summary>
    public static TextStyle DarkText(float size) => new()
    {
        Size = size,
        MinSize = Math.Min(size * 0.7f, 22),
        Color = Ink,
        Align = TextAlign.Center,
        VerticalAlign = VerticalAlign.Middle,
    };

    /// <summary>The bands of canvas sort orders, from the bottom up. Add a little to a band to order screens within it.</summary>
    public static class Order
    {
        /// <summary>Menu pages and the battle's heads-up display.</summary>
        public const int Page = 0;

        /// <summary>The currency header and the tab bar.</summary>
        public const int Bars = 100;

        /// <summary>Pop-ups and full-screen panels. Among equals, the one opened last lies on top.</summary>
        public const int PopUp = 200;

        /// <summary>Flying rewards, banners and short messages.</summary>
        public const int Effects = 300;

        public const int Tutorial = 400;

        /// <summary>Videos and the consent form.</summary>
        public const int System = 500;

        /// <summary>The boot cover and scene transitions.</summary>
        public const int Cover = 600;

        public const int Debug = 700;
    }
}
