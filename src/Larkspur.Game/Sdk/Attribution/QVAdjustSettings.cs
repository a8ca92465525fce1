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
    public List<RewardedMilestone> RewardedMilestones = [];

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
