/*
 * Tells kinds of reward apart by fixed numbers, whatever their order here.
 */
namespace Larkspur.Game.Meta;

public enum RewardType
{
    Resource = 0,
    None = 1,
    Gear = 2,
}
