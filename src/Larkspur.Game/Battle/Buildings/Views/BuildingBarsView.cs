/*
 * Builds the scene objects for a building's bars, stars, markers and badge, and hands them to the
 * building and its HealthBarController, which it creates. Build does the whole layout around the
 * center object, with x running across and z running up the board. The small helpers each make one
 * kind of part. AddFullSign hangs its text on the bars group, so Build has to run first.
 */
namespace Larkspur.Game.Battle;

/// <summary>What a building wears: bars and stars along its foot, aura markers and badges on its corners.</summary>
internal static class BuildingBarsView
{
    private const float StarWidth = 0.92f;
    private const float BarBorder = 0.08f;

    /// <returns>The arrow that points out a merge.</returns>
    public static SceneObject Build(BuildingController building, SceneObject center, Vector2 size)
    {
        var (left, right, bottom, top) = (-size.X / 2, size.X / 2, -size.Y / 2, size.Y / 2);
        var bar = building.healthBar = new SceneObject("Bars", center).Add<HealthBarController>();
        bar.barsGroup = At(bar.Owner, "Group", 0, bottom).Add(new SortingGroup { SortingOrder = DrawOrder.Bars });

        var isHome = building is HomeBuilding;
        // The bar leaves 0.4 free on each side until it reaches 3.4: a width of 2 gives 1.2, and
        // anything from 4.2 up gives 3.4.
        var width = isHome ? 6 : MathF.Min(size.X - 0.8f, 3.4f);
        (bar.healthBar, bar.hpBar) = Bar(bar.barsGroup.Owner, isHome ? 0 : 0.6f, new Vector2(width, isHome ? 0.42f : 0.28f), Theme.Green);
        if (isHome)
        {
            Icon(At(bar.healthBar, "Heart", -width / 2, 0), "icons/heart", 1.1f);
        }

        (bar.cdBar, building.cooldownBar) = Bar(bar.barsGroup.Owner, isHome ? -0.38f : 0.26f, new Vector2(width, 0.16f), Theme.Gold);

        bar.starsContainers = At(bar.Owner, "Stars", 0, bottom + 0.3f);
        // Home and hero buildings get the empty stars container but no star lists; this method
        // leaves both lists as they were.
        if (building is not (HomeBuilding or HeroBuilding))
        {
            building.levelStars = Stars(bar.starsContainers, "icons/star");
            building.levelRedStars = Stars(bar.starsContainers, "icons/star-red");
        }

        bar.healthAugmentationGroup = Marker(At(bar.Owner, "Fountain", left + 0.5f, bottom + 2.45f), "icons/heart");
        bar.CDImpactGroup = Marker(At(bar.Owner, "Supply", left + 0.5f, bottom + 1.4f), "icons/cooldown");
        bar.HideAuraMarkers();

        building.rvBuildingSupportController = Badge(At(center, "Badge", right - 0.3f, top - 0.4f));
        building.mergeableFeedback = Icon(At(center, "Twin", right - 0.45f, bottom + 2.3f), "fx/merge-arrow", 1.15f);
        building.mergeableFeedback.SetActive(false);
        // Build stores this arrow nowhere, so the caller must keep the returned object.
        // BuildingMotion takes a merge arrow and switches it on and off each frame.
        var arrow = Icon(At(center, "Merge", 0, top), "fx/merge-arrow", 1.7f);
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>The sign of a spawner that has all its units out.</summary>
    public static void AddFullSign(HealthBarController bar)
    {
        bar.maxPopText = At(bar.barsGroup.Owner, "Full", 0, 1.15f);
        bar.maxPopText.Add(new TextRenderer { Text = Texts.Get("#BuildingFull#"), Style = Theme.LightText(30), SortingOrder = 2 });
    }

    private static SceneObject At(SceneObject parent, string name, float x, float z) => new(name, parent) { LocalPosition = new(x, 0, z) };

    /// <summary>
    /// Scales the sprite evenly to the wanted width: one 2 wide, asked for 1, gets a scale of 0.5.
    /// It returns the holder rather than the sprite's own object, so callers can place or hide the
    /// part as a whole.
    /// </summary>
    private static SceneObject Icon(SceneObject holder, string spriteId, float width, int order = DrawOrder.Bars + 1)
    {
        var icon = SpriteRenderer.Create(holder, spriteId, order);
        icon.Owner.LocalScale = new Vector3(width / icon.Sprite!.WorldSize.X);
        return holder;
    }

    /// <summary>
    /// The backing is drawn one order below the symbol, which would otherwise be hidden by it.
    /// </summary>
    private static SceneObject Marker(SceneObject holder, string spriteId)
    {
        Icon(holder, "buildings/marker", 1.05f, DrawOrder.Bars);
        return Icon(holder, spriteId, 0.72f);
    }

    /// <summary>
    /// The frame sticks out by BarBorder on each side, so a fill of 1.2 by 0.28 gets a frame of
    /// 1.36 by 0.44. Whole carries both shapes; Fill is the coloured one alone.
    /// </summary>
    private static (SceneObject Whole, ShapeRenderer Fill) Bar(SceneObject parent, float z, Vector2 size, Color color)
    {
        var bar = At(parent, "Bar", 0, z);
        var frame = size + new Vector2(2 * BarBorder);
        bar.Add(new ShapeRenderer { Size = frame, Radius = frame.Y / 2, Color = Theme.Ink, IsPictured = true });
        return (bar, bar.Add(new ShapeRenderer { Size = size, Radius = size.Y / 2, Color = color, SortingOrder = 1, IsPictured = true }));
    }

    private static List<SceneObject> Stars(SceneObject parent, string spriteId)
    {
        var row = new SceneObject("Row", parent);
        row.Add(new StarRow(StarWidth * 0.82f));
        // The spread runs the query at once, so each star is created a single time and the list
        // keeps their order.
        return [.. Enumerable.Range(0, BuildingController.StarsPerColor)
            .Select(_ => Icon(new SceneObject("Star", row), spriteId, StarWidth))];
    }

    private static RVBuildingSupportController Badge(SceneObject owner)
    {
        // Switched off first, so the badge starts out hidden.
        owner.SetActive(false);
        var badge = owner.Add<RVBuildingSupportController>();
        badge.videoIcon = Icon(new SceneObject("Video", owner), "icons/video", 2);
        badge.ticketIcon = Icon(new SceneObject("Ticket", owner), "icons/skip-it", 2);
        return badge;
    }
}
