/*
 * Runs each known sale through a crash at its file writes, with the crashing itself left to
 * Mishaps, and checks that the list of sales is complete.
 */
namespace Larkspur.Tests;

public sealed class CheckoutTests
{
    public static TheoryData<string> Sales => [.. Mishaps.Sales.Select(sale => sale.Name)];

    [Theory]
    [MemberData(nameof(Sales))]
    public void A_crash_at_any_write_of_a_purchase_finds_it_unpaid_or_paid_with_what_it_bought(string sale) =>
        Mishaps.Sales.Single(known => known.Name == sale).CrashAtEveryWrite();

    [Fact]
    public void Every_purchase_and_every_video_is_tried()
    {
        // The lists are held against the enums, so a new purchase or video kind without a sale
        // fails here.
        Assert.Empty(Enum.GetValues<Purchase>().Except(Mishaps.Sales.Select(sale => sale.Kind)));
        Assert.Empty(Enum.GetValues<RVType>().Except(Mishaps.Sales.Select(sale => sale.Placement).OfType<RVType>()));
    }
}
