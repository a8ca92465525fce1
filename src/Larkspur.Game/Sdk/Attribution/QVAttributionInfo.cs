/*
 * Describes the ad source of an install as plain strings, empty until set. The nested Builder
 * fills one instance through chained setters, and QVAdjust passes the finished object to its
 * listeners.
 */
namespace Larkspur.Game.Sdk;

/// <summary>Through which ad the player came to the game.</summary>
public sealed class QVAttributionInfo
{
    public string network { get; set; } = "";

    public string adgroup { get; set; } = "";

    public string campaign { get; set; } = "";

    public string creative { get; set; } = "";

    public string trackerName { get; set; } = "";

    public string trackerToken { get; set; } = "";

    public sealed class Builder
    {
        private readonly QVAttributionInfo info = new();

        public Builder SetNetwork(string value) => With(() => info.network = value);

        public Builder SetAdGroup(string value) => With(() => info.adgroup = value);

        public Builder SetCampaign(string value) => With(() => info.campaign = value);

        public Builder SetCreative(string value) => With(() => info.creative = value);

        public Builder SetTrackerName(string value) => With(() => info.trackerName = value);

        public Builder SetTrackerToken(string value) => With(() => info.trackerToken = value);

        /// <summary>
        /// Returns the builder's own instance, not a copy: a setter called after Build still
        /// changes the object handed out.
        /// </summary>
        public QVAttributionInfo Build() => info;

        /// <summary>
        /// Runs the assignment and returns the builder, which is what lets the setters chain.
        /// </summary>
        private Builder With(Action set)
        {
            set();
            return this;
        }
    }
}
