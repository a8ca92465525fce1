/*
 * Gives QVInAppReviewManager a settings class of its own that adds nothing to the base.
 */
namespace Larkspur.Game.Sdk;

public sealed class QVInAppReviewSettings : QVModuleSettingsAbstract<QVInAppReviewSettings>;
