namespace Larkspur.Game.Sdk;

/// <summary>A notice board beside the enemy's road. It is there only while the remote configuration asks for in-game ads.</summary>
internal static class BillboardView
{
    private static readonly Vector3 Spot = new(10.9f, 0, 25.9f);

    public static void Build()
    {
        var spot = new SceneObject("InGameAd") { Position = Spot };
        var placement = new SceneObject("HouseAd", spot);
        var board = SpriteRenderer.Create(placement, "sdk/billboard", DrawOrder.Buildings).Owner;
        var poster = SpriteRenderer.Create(board, "sdk/poster-pies", DrawOrder.Buildings + 1, new Vector3(0, 0, 2.2f));
        poster.Owner.LocalScale = new Vector3(0.315f);
        board.SetActive(false);
        placement.SetActive(false);
        placement.Add(new HouseAdSurface { board = board, poster = poster });
        spot.Add<QVIGAdPlacementWithRemoteConfig>().placements[HouseAdSurface.Provider - 1] = placement;
    }
}
