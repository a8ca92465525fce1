/*
 * Checks how placement passes through parents that are moved, turned, mirrored or shrunk to
 * nothing, first for plain objects and then for touches on buttons and the scrolling of lists. The
 * expected values follow from geometry alone.
 */
namespace Larkspur.Tests;

public class TransformTests : EngineTest
{
    private static readonly Vector3 Point = new(1, 2, 3);

    [Theory]
    [InlineData(0, 90, 2, 2)]
    [InlineData(90, 0, 0.025f, 0.025f)]
    [InlineData(30, 200, -1, 3)]
    public void A_new_parent_leaves_an_object_where_it_was(float pitch, float yaw, float scaleX, float scale)
    {
        // The grandparent is moved and turned too, so the new local values must undo the whole
        // chain and not just the nearest parent.
        var parent = new SceneObject("parent", new SceneObject("root") { Position = -Point, LocalRotation = Rotations.OnGround(40) })
        {
            LocalRotation = Rotations.Euler(pitch, yaw, 0),
            LocalScale = new(scaleX, scale, scale),
        };
        var node = new SceneObject("node") { Position = Point, Rotation = Rotations.Look(Vector3.UnitX), LocalScale = Point };

        node.SetParent(parent);

        AssertNear(Point, node.Position);
        AssertNear(Point, node.Scale);
        AssertNear(Vector3.UnitX, node.Forward);
        AssertNear(Point, node.ToLocal(node.ToWorld(Point)));
    }

    [Fact]
    public void What_is_placed_under_a_parent_of_no_size_is_whole_once_that_has_grown()
    {
        var parent = new SceneObject("parent") { LocalScale = Vector3.Zero };
        var node = new SceneObject("node") { Position = Point };

        // With a parent of scale zero no local value could keep the world placement, as that would
        // mean dividing by zero. The node must still come out with finite values that are right
        // once the parent has size.
        node.SetParent(parent);
        parent.LocalScale = Vector3.One;

        Assert.Equal((Point, Vector3.One), (node.Position, node.Scale));
    }

    [Theory]
    [InlineData(0, 1, 290, 0, true)]
    [InlineData(90, 1, 290, 0, false)]
    [InlineData(90, 1, 0, 290, true)]
    [InlineData(0, -0.5f, -140, 0, true)]
    [InlineData(0, -0.5f, 160, 0, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void A_turned_or_scaled_button_is_hit_where_it_is_drawn(float angle, float scale, float x, float y, bool isHit)
    {
        // The button reaches 300 sideways and 50 up and down. Turned by 90 degrees these swap, so
        // 290 along X misses and 290 along Y hits. At scale -0.5 it reaches 150, so -140 hits and
        // 160 misses. At scale 0 not even its centre can be hit.
        var rect = new Rect("button", Canvas.Create("screen", 0)) { SizeDelta = new(600, 100), Angle = angle, LocalScale = new(scale) };
        var button = rect.Add<Button>();

        Assert.Equal(isHit, Canvas.ControlAt(Screen.Bounds.Center + new Vector2(x, y)) == button);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(5, 1, 0.4375f)]
    [InlineData(5, 0, 0.4375f)]
    [InlineData(9, 1, 0)]
    public void A_list_centres_an_entry_even_while_its_page_is_still_growing(int index, float pageScale, float position)
    {
        // Ten entries of 200 make 2000 in a window of 400, which leaves 1600 to scroll. The middle
        // of entry 5 lies at 1100, so the window starts at 900, and 1 - 900 / 1600 = 0.4375. The
        // first and last entries cannot be centred and stop at the ends, 1 and 0.
        var entries = Enumerable.Range(0, 10).Select(_ => Kit.Empty().Height(200)).ToArray();
        var list = Kit.ScrollList(0, entries).Size(400, 400).In(Kit.Screen("page"));
        // At scale 0 nothing has a size on the screen, so the position must come from the layout
        // alone.
        list.Rect.LocalScale = new Vector3(pageScale);

        list.FocusOnItem(entries[index]);

        Assert.Equal(position, list.NormalizedPosition.Y, 0.02f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.001f);
}
