/*
 * Sets up the battle's cameras under one root: the camera with its width controller, the fight and
 * build views for CameraSwapper, the board's corners, and the fitter that widens the view until
 * two opposite corners fit the HUD's free area.
 */
namespace Larkspur.Game.Battle;

internal static class BattleCameraView
{
    private const float SceneWidth = 26.5f;
    private const float GroundSize = 120;

    public static void Build(GameUIManager hud)
    {
        var root = new SceneObject("Cameras");
        // Only a starting size, half the screen's height in world units; CameraController.Resize
        // sets it again every frame.
        var camera = Camera.Create(BattleLayout.BuildView, Screen.Height / BattleLayout.PixelsPerUnit / 2, root);
        var controller = camera.Owner.Add(new CameraController { orthoSceneWidthIphone = SceneWidth, orthoSceneWidthIpad = SceneWidth });

        var swapper = root.Add<CameraSwapper>();
        // CameraSwapper shows BuildPhase on its first frame, so the views must be registered by
        // then.
        swapper.cams[CameraSwapper.CameraType.FightPhase] = AddView(root, "FightView", BattleLayout.FightView);
        swapper.cams[CameraSwapper.CameraType.BuildPhase] = AddView(root, "BuildView", BattleLayout.BuildView);

        var board = BattleLayout.Board;
        var corners = root.Add<CameraTargetPoints>();
        (corners.topLeft, corners.topRight) = (new SceneObject("TopLeft", root), new SceneObject("TopRight", root));
        (corners.bottomLeft, corners.bottomRight) = (new SceneObject("BottomLeft", root), new SceneObject("BottomRight", root));
        corners.SetTargetPointPositions(board);
        root.Add(new CameraFitterController
        {
            objectToFit = [corners.bottomRight, corners.topLeft],
            controller = controller,
            freeArea = hud.boardArea,
        });

        // The fit measures the view by casting rays at the ground.
        new SceneObject("Ground", root) { Position = board.Center.OnGround(-3) }
            .Add(new BoxCollider { Size = new Vector3(GroundSize, 1, GroundSize) });
        // Spans x from -16 to 16 and depth from -4 to 60.
        root.Add<NavigationGround>().Area = new Box(-16, -4, 32, 64);
    }

    private static CameraView AddView(SceneObject root, string name, Vector2 centre) =>
        new SceneObject(name, root) { Position = centre.OnGround() }.Add<CameraView>();
}
