/*
 * Builds the scrolling map and the templates from which its chapters are made. Build sets up the
 * scroll, requests the ground pictures and adds a SagaMapManager with one template per chapter
 * layout and one for the ground below the first. The templates call Chapter or Ground when the
 * manager creates an element. Chapter places the parts at the layout's spots and fills the fields
 * that SagaMapChapterDisplay.Init later works on.
 */
namespace Larkspur.Game.Frontend;

internal static class MapView
{
    /// <summary>Neighbouring grounds overlap by this much, or a hairline would show between them.</summary>
    private const float Overlap = 2;

    public static void Build(Rect page)
    {
        var scroll = Kit.Scroll<CustomScrollRect>(fromBottom: true).Named("Map").Fill(0, HeaderView.Height, 0, TabBarView.Height);
        // Bottom-up order puts the first child lowest. SagaMapManager relies on it: it makes a
        // chapter the first sibling to place it below the others.
        scroll.Content.Column(-Overlap).Get<ColumnLayout>()!.BottomUp = true;
        page.With(scroll);

        var data = GameSettings.Instance.mapData;

        // Drawn for the first time in mid-scroll, a chapter would stop the map for several frames.
        data.chapters.ForEach(layout => SpritePreloader.Request(layout.ground));
        SpritePreloader.Request(data.start);
        scroll.Rect.Add(new SagaMapManager
        {
            scrollRect = scroll,
            chapterDisplayPrefab = data.chapters.ConvertAll(layout => new Template<SagaMapChapterDisplay>(() => Chapter(layout))),
            emptyChapterDisplayPrefab = new(() => Ground(data.start)),
        });
    }

    /// <summary>
    /// The element takes the sprite's own size, so the spots of a layout can be given in the
    /// picture's units.
    /// </summary>
    private static SagaMapChapterDisplay Ground(Sprite sprite) =>
        Kit.Image(sprite).Size(sprite.Size.X, sprite.Size.Y).Rect.Add<SagaMapChapterDisplay>();

    private static SagaMapChapterDisplay Chapter(ChapterLayout layout)
    {
        var chapter = Ground(layout.ground);
        chapter.levelBtnPrefab = LevelButtonView.Template;
        chapter.pathPoints = layout.path.ConvertAll<Graphic>(spot => Put(Kit.Shape(Color.White, Kit.Round).Outlined(3).Size(24), spot));
        // Layout spots count downwards, so adding 56 lowers the picture: a world spot at (300,
        // 400) puts its centre 456 below the ground's top edge. The banner's 12 is subtracted and
        // raises it.
        chapter.worldImage = Put(Kit.Image().Size(280, 248), layout.world + new Vector2(0, 56));

        var banner = Put(Kit.Shape(Theme.Wood, 24).Outlined().Raised(9).Size(340, 72), layout.banner - new Vector2(0, 12));
        chapter.worldNameText = Kit.LightLabel("", 32).OneLine().In(banner).Fill(6, 4, 6, 12);

        // The boss stands on its platform and breathes.
        chapter.bossImage = Put(Kit.Image().Size(240), layout.boss + new Vector2(0, 112)).Pivot(Anchor.Bottom);
        // It grows 4% taller while it narrows by 2%, and the pivot at the bottom keeps its feet in
        // place.
        chapter.bossImage.Rect.Add(new SmoothScalingObject { maxScale = new Vector3(0.98f, 1.04f, 1), scaleSpeed = 0.9f });

        // These are empty holders. Init creates one level button in each, so their order is the
        // order of the level numbers.
        chapter.levelsPoints = layout.levels.ConvertAll(spot => Put(Kit.Empty("LevelPoint"), spot));
        chapter.RVSagaMap = layout.videos.ConvertAll(spot => Put(VideoButton(), spot));
        Put(Cloud("scenery/cloud-1", 0.31f), new Vector2(190, 150));
        Put(Cloud("scenery/cloud-3", 0.23f), new Vector2(900, 90));
        return chapter;

        // The anchor's offset counts upwards and a layout's spot downwards, hence the minus: (190,
        // 150) is placed at (190, -150) from the top left corner.
        T Put<T>(T widget, Vector2 spot)
            where T : IWidget => widget.In(chapter).CenteredAt(Anchor.TopLeft, spot.X, -spot.Y);
    }

    /// <summary>
    /// The button starts hidden, and SagaMapManager shows it if it is among the day's choice. The
    /// tap belongs to the outer widget, which stays still while the balloon inside it drifts.
    /// </summary>
    private static RVSagamapController VideoButton()
    {
        var video = Kit.Empty("MapVideo").Size(140).Hidden().Add<RVSagamapController>();
        video.amountText = Kit.LightLabel("", 34).OneLine().Fill(8, -4, 8, -2);
        var balloon = Kit.Empty().Fill().In(video).With(
            Kit.Shape(Theme.Purple, Kit.Round).Outlined().Raised(9).Size(116).At(Anchor.Top)
                .With(Kit.Icon("icons/video", 76).CenteredAt(Anchor.Center, 0, 8)),
            Kit.Shape(Theme.Night, Kit.Round).Outlined(4).DockBottom(50, 4).With(video.amountText));
        balloon.Add(Drift(new Vector3(0, 7, 0), 2.4f));
        Kit.Tappable(video, video.OnRVClicked);
        return video;
    }

    /// <summary>
    /// The callers pass different speeds, so the two clouds of a chapter do not move in step.
    /// </summary>
    private static Image Cloud(string sprite, float speed)
    {
        var cloud = Kit.Image(Sprites.Get(sprite)).Size(320, 160).Tint(Color.White.WithAlpha(0.8f));
        cloud.Rect.Add(Drift(new Vector3(110, 8, 0), speed));
        return cloud;
    }

    /// <summary>
    /// Each call makes a new component, since each is added to an object of its own. The zero
    /// rotation leaves movement alone.
    /// </summary>
    public static FloatingMovement Drift(Vector3 reach, float speed) =>
        new() { positionAmplitude = reach, positionSpeed = new Vector3(speed), rotationAmplitude = Vector3.Zero };
}
