/*
 * Checks overlap searches, rays and trigger zones against answers worked out by hand or by a plain
 * loop over the colliders. Objects are often moved, turned or switched just before a query with no
 * Step between, so a query has to see them as they are at that moment.
 */
namespace Larkspur.Tests;

public class SpaceTests : EngineTest
{
    [Fact]
    public void Overlaps_agree_with_a_plain_search_while_bodies_move_vanish_and_change()
    {
        var carrier = new SceneObject("carrier");
        var bodies = Enumerable.Range(0, 200)
            .Select(i => new SceneObject("body", carrier) { Layer = i % 2 }.Add(new SphereCollider { Radius = Rng.Range(0.1f, 3f) }))
            .ToList();
        var found = new List<Collider>();
        for (var round = 0; round < 300; round++)
        {
            // Moves all the bodies at once through their parent, without touching any of them.
            carrier.Position = Within(120);
            Rng.Pick(bodies).Owner.LocalPosition = Within(15);
            // Each third round switches a body off and the others switch one on, so colliders
            // leave and come back throughout the run.
            Rng.Pick(bodies).Owner.SetActive(round % 3 > 0);
            var center = carrier.Position + Within(10);

            // Once all are filed where they stand, one changes its layer alone.
            Space.OverlapSphere(center, 3, found);
            // Flips the layer between 0 and 1, by preference on a body just found, so the masked
            // search that follows must notice a change that came without any movement.
            Rng.Pick<Collider>(found.Count > 0 ? found : bodies).Owner.Layer ^= 1;
            Space.OverlapSphere(center, 3, found, Space.Mask(1));

            // A body counts once the two spheres touch: one of radius 2 is found up to 5 away from
            // the centre.
            var expected = bodies.Where(b => b.IsRunning && b.Owner.Layer == 1 && Vector3.Distance(b.Position, center) <= 3 + b.Radius);
            Assert.Equal(expected.ToHashSet<Collider>(), [.. found]);

            // A visitor is told where each one stands now, though only the carrier moved it, and which are triggers now.
            found.Where(b => b.IsTrigger == (round % 2 == 0)).Take(1).ToList().ForEach(b => b.IsTrigger ^= true);
            var (told, triggers) = (new Told([]), new Told([]));
            Space.VisitOverlaps(center, 3, ref told, Space.Mask(1));
            Space.VisitOverlaps(center, 3, ref triggers, Space.Mask(1), triggersOnly: true);
            // Lists are compared here, not sets, so the visitor must also be called in the order
            // in which OverlapSphere listed the colliders.
            Assert.Equal(found.Select(b => (b, b.Position)), told.Centers);
            Assert.Equal(found.Where(b => b.IsTrigger).Select(b => (b, b.Position)), triggers.Centers);
        }
    }

    [Theory]
    [InlineData(0, "ball", 3)]
    [InlineData(2, "ground", 0.5f)]
    [InlineData(30, null, 0)]
    public void A_ray_finds_the_nearest_collider(float x, string? name, float height)
    {
        // The ground's top lies at 0.5 and the ball's at 3. At x = 0 the ray meets the ball first,
        // at x = 2 it passes the ball, and x = 30 lies beyond the ground's edge at 25, which
        // leaves the hit empty with height 0.
        new SceneObject("ground").Add(new BoxCollider { Size = new(50, 1, 50) });
        new SceneObject("ball") { Position = new(0, 2, 0) }.Add(new SphereCollider { Radius = 1 });

        Space.Raycast(new Ray(new(x, 20, 0), -Vector3.UnitY), out var hit);

        Assert.Equal((name, height), (hit.Collider?.Owner.Name, hit.Point.Y));
    }

    [Fact]
    public void A_zone_reports_those_already_inside_and_each_later_entry_once()
    {
        new SceneObject("inside").Add<SphereCollider>();
        var walker = new SceneObject("walker") { Position = new(9, 0, 0) }.Add<SphereCollider>();
        new SceneObject("zone").Add(new TriggerZone { Radius = 2 }).Entered += body => Journal.Add(body.Owner.Name);

        // Three steps with the body inside throughout must still give a single report.
        Engine.Step(3);
        walker.Position = Vector3.UnitX;
        Engine.Step(3);

        AssertJournal("inside, walker");
    }

    [Theory]
    [InlineData(0, 3.9f, 0, true)]
    [InlineData(0, 0, 1.1f, false)]
    [InlineData(90, 0, 3.9f, true)]
    [InlineData(90, 1.1f, 0, false)]
    [InlineData(45, 2.5f, 2.5f, true)]
    [InlineData(-14, 3.5f, -0.9f, true)]
    public void A_box_follows_the_turn_and_the_mirrored_scale_of_its_parent(float degrees, float x, float z, bool isHit)
    {
        var parent = new SceneObject("parent") { LocalScale = new(-2, 2, 2) };
        // The parent's scale makes the plank 8 long and 2 wide, so it reaches 4 along its length
        // and 1 to each side: 3.9 hits and 1.1 misses. The row of -14 degrees also pins the
        // direction of the turn, since a plank turned by +14 would pass about 1.7 from that point.
        new SceneObject("plank", parent).Add(new BoxCollider { Size = new(4, 1, 1) });
        // Lets the engine take in the plank unturned first, so the ray below fails if the old
        // placement is still used.
        Engine.Step();

        parent.LocalRotation = Rotations.OnGround(degrees);

        Assert.Equal(isHit, Space.Raycast(new Ray(new(x, 20, z), -Vector3.UnitY), out _));
    }

    private readonly record struct Told(List<(Collider, Vector3)> Centers) : Space.IOverlapVisitor
    {
        public void Visit(Collider collider, Vector3 center) => Centers.Add((collider, center));
    }

    /// <summary>
    /// Height stays 0, so the bodies crowd in one plane and the searches find enough of them.
    /// </summary>
    private static Vector3 Within(float reach) => new(Rng.Range(-reach, reach), 0, Rng.Range(-reach, reach));
}
