/*
 * Builds the ground, slab, landmark, trees, props, clouds and glowing motes around the board from
 * fixed spots and the theme's sprites. Build puts it all under one "Scenery" object, and its local
 * function Place turns a spot into a sprite, mirroring it on odd level indices. The returned
 * EnvironmentController holds the clouds and the lights, so that the caller can tint them
 * afterwards.
 */
namespace Larkspur.Game.Battle;

/// <summary>The land around the board. All themes share one plan, filled with their own pieces; odd levels see it mirrored.</summary>
internal static class SceneryView
{
    /// <summary>The painted ground is stretched a little, so that it reaches the top of the fight view.</summary>
    private const float GroundScale = 1.04f;

    /// <summary>
    /// Names both the track in Breeze and each tree's object, so the two stay equal.
    /// </summary>
    private const string Tree = "Tree";
    private const string Sway = "Sway";

    // Each spot is an x, a z and a scale.
    private static readonly IReadOnlyList<Vector3> TreeSpots =
    [
        new(12.9f, 39.6f, 1.5f), new(11.2f, 38.2f, 1.2f), new(13.2f, 36.4f, 1.45f), new(-12.4f, 41, 1.2f),
        new(-12.9f, 34.2f, 1.55f), new(-11, 33, 1.15f), new(-13.2f, 30.4f, 1.4f), new(-11.3f, 28.4f, 1.15f),
        new(13.3f, 26.2f, 1.3f), new(-13.4f, 23.6f, 1.3f), new(13.1f, 18.4f, 1.25f), new(13.6f, 15.8f, 1.4f),
        new(-13.2f, 14.6f, 1.35f), new(-13.5f, 6.6f, 1.4f), new(13.3f, 5.2f, 1.35f), new(-13, 3.8f, 1.15f), new(13.2f, -2.2f, 1.3f),
    ];

    private static readonly IReadOnlyList<Vector3> PropSpots =
    [
        new(12.4f, 35, 0.7f), new(-12.2f, 26.2f, 0.75f), new(12.2f, 22.8f, 0.8f), new(-12.3f, 19.6f, 0.85f),
        new(12.2f, 11.6f, 0.85f), new(-12.2f, 11, 0.75f), new(12.3f, 1.8f, 0.8f), new(-12.3f, -1.4f, 0.85f),
        new(10.6f, 27.2f, 0.75f), new(-9.6f, 30.4f, 0.65f),
    ];

    private static readonly IReadOnlyList<Vector3> CloudSpots =
    [
        new(-12.6f, 36.6f, 1.1f), new(12.2f, 40.2f, 1.3f), new(-15, 17, 1), new(15, 8.6f, 1),
    ];

    private static readonly Vector3 LandmarkSpot = new(11.7f, 29.6f, 0.95f);

    /// <summary>
    /// The angle starts and ends at 0, so the sway repeats without a jump.
    /// </summary>
    private static readonly AnimatorGraph Breeze = new(new AnimatorState(Sway, new AnimationClip(3.6f, Loops: true)
    {
        Tracks = [new Track(Tree, Channel.Angle, new Curve((0, 0), (0.25f, 1.6f), (0.75f, -1.6f), (1, 0)))],
    }));

    public static EnvironmentController Build(SceneObject parent, EnvironmentSettings theme, int levelIndex)
    {
        var root = new SceneObject("Scenery", parent);
        var scenery = root.Add<EnvironmentController>();
        var side = levelIndex % 2 == 0 ? 1 : -1;

        // The second value is a z: the board's centre, 12, plus 2.9 scaled like the picture, about
        // 15.02. Changing GroundScale therefore moves the ground as well as stretching it.
        Place(theme.groundSprite, new Vector3(0, BattleLayout.Board.Center.Y + (2.9f * GroundScale), GroundScale), DrawOrder.Ground);
        BoardView.BuildSlab(root, theme);
        Place(theme.landmarkSprite, LandmarkSpot, DrawOrder.Buildings);
        foreach (var (index, spot) in TreeSpots.Index())
        {
            // Adding the level index shifts the choice from level to level: with 3 trees, the
            // first spot gets tree 1 on level index 4. The theme needs at least one tree, and
            // likewise one prop, or the remainder fails.
            var tree = Place(theme.trees[(index + levelIndex) % theme.trees.Count], spot, DrawOrder.Buildings).Owner;
            tree.Name = Tree;
            tree.Add(new AnimationOffset { animator = tree.Add(new Animator(Breeze) { RealTime = true }), animationStateName = Sway });
        }

        foreach (var (index, spot) in PropSpots.Index())
        {
            Place(theme.props[(index + levelIndex) % theme.props.Count], spot, DrawOrder.Buildings);
        }

        var sky = new SceneObject("Clouds", root).Add(new SortingGroup { SortingOrder = DrawOrder.Clouds }).Owner;
        Sprite[] cloudShapes = [Sprites.Get("scenery/cloud-1"), Sprites.Get("scenery/cloud-2"), Sprites.Get("scenery/cloud-3")];
        foreach (var (index, spot) in CloudSpots.Index())
        {
            // Order 0 counts within the sorting group above, which lifts the clouds as a whole to
            // DrawOrder.Clouds.
            var cloud = Place(cloudShapes[0], spot, order: 0);
            cloud.Owner.SetParent(sky);
            cloud.Owner.Add(new RandomSprite { sprites = cloudShapes });
            cloud.Owner.Add<SpriteSortingOrder>();
            // SetCloudsColor keeps each cloud's alpha, so this value outlasts the later tint.
            cloud.Alpha = 0.85f;
            // The drift starts from the mirrored position but is not mirrored itself: even indices
            // go right and odd ones left. Durations of 5 to 8 keep the four clouds out of step.
            cloud.Owner.MoveTo(cloud.Position + (Vector3.UnitX * (index % 2 == 0 ? 1.2f : -1.2f)), 5 + index)
                .Eased(Ease.InOutSine).Looped(backAndForth: true).RealTime();
            scenery.listSpriteRenderersClouds.Add(cloud);
        }

        scenery.fxLights = new SceneObject("Lights", root) { Position = new Vector3(0, 0, 20) }
            .Add(new ParticleEmitter(Motes(theme.lightColor)) { Loops = true, SortingOrder = DrawOrder.Effects });
        return scenery;

        SpriteRenderer Place(Sprite sprite, Vector3 spot, int order)
        {
            var piece = SpriteRenderer.Create(root, sprite.Id, order, new Vector3(spot.X * side, 0, spot.Y));
            piece.Owner.LocalScale = new Vector3(spot.Z);
            // Only the ground picture is flipped; the other pieces just change sides and keep
            // their drawing.
            piece.FlipX = side < 0 && order == DrawOrder.Ground;
            return piece;
        }
    }

    private static ParticleStyle Motes(Color color) => new()
    {
        SpriteId = "fx/glow",
        Colors = [color],
        Burst = 12,
        Rate = 3,
        Lifetime = (4, 6),
        Speed = (0.3f, 0.8f),
        Size = (0.5f, 0.9f),
        Spread = 120,
        FadeIn = 0.3f,
        Area = new Vector2(15, 26),
    };
}
