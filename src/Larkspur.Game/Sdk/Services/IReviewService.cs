namespace Larkspur.Game.Sdk;

/// <summary>The store's rating sheet. An error is a failed task.</summary>
public interface IReviewService
{
    /// <summary>Answers the information with which the flow can be launched.</summary>
    Task<string> RequestReviewFlow();

    Task LaunchReviewFlow(string reviewInfo);
}
