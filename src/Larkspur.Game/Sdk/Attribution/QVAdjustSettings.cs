namespace Larkspur.Game.Sdk;

public sealed class QVAdjustSettings : QVModuleSettingsAbstract<QVAdjustSettings>
{
    public string AppToken = "";
    public LogLevel logLevel;
    public bool sendInBackground;
    public string AdjustEventInterID = "";
    public string AdjustEventRewardedID = "";
    public string AdjustTokenRet1 = "";
    public string AdjustTokenRet3 = "";
    public string AdjustTokenRet5 = "";
    public string AdjustTokenRet7 = "";

    // The events to send when the player has seen so many rewarded videos in all
    public int nbRV1, nbRV2, nbRV3, nbRV4, nbRV5;
    public string nbRV1Token = "", nbRV2Token = "", nbRV3Token = "", nbRV4Token = "", nbRV5Token = "";

    /// <summary>Null for a count that is no milestone.</summary>
    public string? RewardedToken(int nbRV)
    {
        string[] tokens = [nbRV1Token, nbRV2Token, nbRV3Token, nbRV4Token, nbRV5Token];
        return tokens.ElementAtOrDefault(Array.IndexOf([nbRV1, nbRV2, nbRV3, nbRV4, nbRV5], nbRV));
    }

    /// <summary>Null for a day that is no retention milestone.</summary>
    public string? RetentionToken(int day) => day switch
    {
        1 => AdjustTokenRet1,
        3 => AdjustTokenRet3,
        5 => AdjustTokenRet5,
        7 => AdjustTokenRet7,
        _ => null,
    };
}
