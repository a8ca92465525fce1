/*
 * Carries one ad format's callbacks as a snapshot: handlers subscribed after it is taken are
 * missing from it.
 */
namespace Larkspur.Game.Sdk;

internal readonly record struct AdFormatEvents(
    Action<QVAdInfo>? Loaded,
    Action? FailedToLoad,
    Action<QVAdInfo>? Displayed,
    Action<string, QVAdInfo>? Impression,
    Action<QVAdInfo>? Clicked,
    Action<QVAdInfo>? Closed = null,
    Action<QVAdInfo>? FailedToDisplay = null);
