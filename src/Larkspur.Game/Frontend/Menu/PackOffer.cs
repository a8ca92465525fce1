/*
 * The possible results of PackOfferChooser.Choose; None means that no pack is available.
 */
namespace Larkspur.Game.Frontend;

public enum PackOffer
{
    None,
    Premium,
    HeavenlySet,
    ElectricGoddess,
}
