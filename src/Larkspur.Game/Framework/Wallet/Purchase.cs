namespace Larkspur.Game.Framework;

/// <summary>Everything that the player pays for, by name. The log names each payment, and a test tries each one.</summary>
public enum Purchase
{
    /// <summary>A shop item bought with gems or coins.</summary>
    ShopItem,

    /// <summary>The shop's coins of the day, paid for with the day's allowance.</summary>
    FreeCoins,

    /// <summary>The calendar's gift of the day, paid for with the day.</summary>
    DailyReward,

    /// <summary>The grant of a rewarded video, paid for with a skip-it ticket or with the offer's cooldown.</summary>
    Video,

    /// <summary>A spin of the lucky wheel, paid for with the day's free spin, a ticket or a video.</summary>
    WheelSpin,

    /// <summary>The lucky wheel's reward for a full bar, paid for with the bar.</summary>
    WheelBar,

    SkillNode,
    CardLevel,
    GearLevel,
    HeroLevel,
    Hero,

    /// <summary>A step of the progression tree, bought with tokens.</summary>
    ProgressionStep,

    /// <summary>The win streak kept after a loss, for a ticket.</summary>
    WinStreak,

    /// <summary>A battle's blocker cleared for tokens or gems.</summary>
    Blocker,

    /// <summary>A battle's offers dealt again for tokens, gems or a ticket.</summary>
    Reroll,
}
