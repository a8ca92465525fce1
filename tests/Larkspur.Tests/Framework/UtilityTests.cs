/*
 * Checks general helpers: number formatting, ordered removal, ground shapes, curved movement and
 * the one-instance rule of managers. Formatting, movement and managers need a bare game for
 * culture, time or scene objects; the list and shape tests call the code directly.
 */
using System.Runtime.CompilerServices;

namespace Larkspur.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(-5000, "-5000", "-5000")]
    [InlineData(1000, "1K", "1.0K")]
    [InlineData(12_345, "12,3K", "12.3K")]
    [InlineData(999_999, "1000K", "1000.0K")]
    [InlineData(1_500_000, "1,5M", "1.5M")]
    public void Only_the_header_ignores_the_decimal_comma(int number, string elsewhere, string inHeader)
    {
        using var game = Driver.Bare(new DriverOptions { Culture = new("fr-FR") });

        // French culture shows the comma in one format and the point in the other. The suffix is
        // chosen before rounding, so 999,999 becomes 999.999 thousand and prints as 1000K, not 1M.
        // Negative numbers are not shortened.
        Assert.Equal((elsewhere, inHeader), (Utility.FormatNumber(number), NumberFormat.Format(number)));
    }

    [Theory]
    [InlineData(new[] { 1, 3, 5, 7, 9 }, 1, true)]
    [InlineData(new[] { 1, 3, 5, 7, 9 }, 5, true)]
    [InlineData(new[] { 1, 3, 5, 7, 9 }, 9, true)]
    [InlineData(new[] { 1, 3, 5, 7, 9 }, 4, false)]
    [InlineData(new int[0], 4, false)]
    [InlineData(new[] { 8, 3, 5, 1 }, 1, true)]
    public void An_item_leaves_an_ordered_list_and_the_rest_keep_their_order(int[] orders, int leaving, bool isThere)
    {
        List<StrongBox<int>> items = [.. orders.Select(order => new StrongBox<int>(order))];
        // StrongBox is a class, so the item is matched as an object. When the number is missing, a
        // new box that is not in the list stands for it, and the call must return false.
        var leaver = items.Find(item => item.Value == leaving) ?? new StrongBox<int>(leaving);

        // The list 8, 3, 5, 1 is out of order on purpose: a plain binary search for 1 would look
        // at 3, then 8, and miss it. Removal must still succeed there.
        Assert.Equal(isThere, items.RemoveInOrder(leaver, static item => item.Value));
        Assert.Equal(orders.Where(order => order != leaving), items.Select(item => item.Value));
    }

    [Theory]
    [InlineData("circle", 2, 0, true)]
    [InlineData("circle", 2.01f, 0, false)]
    [InlineData("cone", 9.9f, 9.9f, true)]
    [InlineData("cone", 1.4f, 0.5f, true)]
    [InlineData("cone", 1.5f, 0.5f, false)]
    [InlineData("cone", 0, -0.1f, false)]
    [InlineData("rectangle", 0.9f, -1.9f, true)]
    [InlineData("rectangle", 1.1f, 0, false)]
    [InlineData("aimless", 0, 0, false)]
    public void Shapes_lie_on_the_ground(string name, float x, float z, bool inside)
    {
        // The cone opens 90 degrees from a width of 2, so at z 0.5 its half width is about 1 + 0.5
        // = 1.5: 1.4 is inside, 1.5 is not. The rectangle faces x, so its height of 2 runs along x
        // and its width of 4 along z. The last shape faces straight up, has no direction on the
        // ground and contains not even its centre.
        IShape shape = name switch
        {
            "circle" => new CircleShape(new Vector3(0, 5, 0), 2),
            "cone" => new TrapezoidShape(Vector3.Zero, new Vector3(0, 3, 1), angle: 90, startWidth: 2, length: 10),
            "rectangle" => new RectangleShape(Vector3.Zero, Vector3.UnitX, width: 4, height: 2),
            _ => new SquareShape(Vector3.Zero, Vector3.UnitY, 4),
        };

        // The point hangs at height 100, so every true row also proves that height is ignored.
        Assert.Equal(inside, shape.Contains(new Vector3(x, 100, z)));
    }

    [Fact]
    public void A_curved_path_passes_its_peak_at_an_even_pace()
    {
        using var game = Driver.Bare();
        var stone = new SceneObject("Stone");
        stone.DOCurvedPath(new Vector3(10, 0, 0), Vector3.UnitZ * 2, duration: 1, pullMiddle: 5).Eased(Ease.Linear);

        // At an even pace a tenth of the time covers about a tenth of a path slightly longer than
        // 10. The later checks fall at 0.5 seconds, the peak, and at 1.1, past the end, where the
        // stone must rest exactly on its target.
        game.Run(0.1f);
        Assert.InRange(stone.Position.Length(), 1, 1.15f);
        game.Run(0.4f);
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 1.4f), stone.Position), 0, 0.01f);
        game.Run(0.6f);
        Assert.Equal(new Vector3(10, 0, 0), stone.Position);
    }

    [Fact]
    public void A_duplicate_manager_destroys_itself_and_a_successor_replaces_a_dead_one()
    {
        using var game = Driver.Bare();
        // This must come before any manager exists: reading Instance then gives null and logs one
        // warning.
        Assert.Null(TimerManager.Instance);
        Assert.Equal((LogKind.Warning, "Singleton is NULL"), Assert.Single(game.Logged));

        var first = new SceneObject("First").Add<TimerManager>();
        var second = new SceneObject("Second").Add<TimerManager>();
        game.Step();
        Assert.True(second.IsGone);

        first.Owner.Destroy();
        game.Step();
        // A destroyed manager is still returned by Instance, while Alive gives null. The third
        // must therefore not take the dead one for a rival and destroy itself. It is created
        // before Instance is read, as arguments are evaluated from left to right.
        Assert.Same(first, TimerManager.Instance);
        Assert.Null(TimerManager.Alive);
        Assert.Same(new SceneObject("Third").Add<TimerManager>(), TimerManager.Instance);
    }
}
