namespace Larkspur.Game.Sdk;

/// <summary>The outside services behind the modules. Ours only write to the <see cref="UsageLog"/>; a test may put in its own.</summary>
public static class SdkServices
{
    public static IAnalyticsService Analytics { get => field ??= new LocalAnalyticsService(); set; }

    public static ICrashPlatform CrashPlatform { get => field ??= new LocalCrashPlatform(); set; }

    public static IAttributionService Attribution { get => field ??= new LocalAttributionService(); set; }

    public static IReviewService Review { get => field ??= new LocalReviewService(); set; }
}
