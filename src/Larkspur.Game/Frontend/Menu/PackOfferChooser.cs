/*
 * Turns three availability flags into one offer, settling ties by coin flips.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Picks the one pack that is offered when several could be.</summary>
public static class PackOfferChooser
{
    /// <summary>
    /// With all three true, Premium wins half the time; otherwise the call repeats without it, and
    /// a second flip leaves a quarter for each of the others.
    /// </summary>
    public static PackOffer Choose(bool premium, bool heavenlySet, bool electricGoddess) => (premium, heavenlySet, electricGoddess) switch
    {
        (true, false, _) => PackOffer.Premium,
        (true, true, _) => Heads() ? PackOffer.Premium : Choose(false, true, electricGoddess),
        (false, true, true) => Heads() ? PackOffer.HeavenlySet : PackOffer.ElectricGoddess,
        (false, true, false) => PackOffer.HeavenlySet,
        (false, false, true) => PackOffer.ElectricGoddess,
        _ => PackOffer.None,
    };

    private static bool Heads() => Rng.Value < 0.5f;
}
