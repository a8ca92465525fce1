namespace Larkspur.Game.Sdk;

public static class QVInAppReview
{
    public static QVInAppReviewCallbacks Callbacks => QVInAppReviewManager.Instance.Callbacks;

    /// <summary>Returns at once. Whether the player is shown anything is the store's decision.</summary>
    public static void RequestInAppReview() => QVInAppReviewManager.Instance.TriggerInAppReview();
}
