/*
 * Names the moments of an ad that ad events report.
 */
namespace Larkspur.Game.Sdk;

public enum AdAction
{
    Clicked = 1,
    FailedShow = 2,
    Loaded = 3,
    Request = 4,
    RewardReceived = 5,
    Show = 6,
    Undefined = 7,
    Dismissed = 8,
    Impression = 9,
}
