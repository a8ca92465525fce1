namespace Larkspur.Game.Sdk;

/// <summary>There is no store to rate the game in, so the player is shown nothing.</summary>
public sealed class LocalReviewService : IReviewService
{
    public Task<string> RequestReviewFlow()
    {
        UsageLog.Write("review", "requested");
        return Task.FromResult("local");
    }

    public Task LaunchReviewFlow(string reviewInfo)
    {
        UsageLog.Write("review", "launched");
        return Task.CompletedTask;
    }
}
