namespace Larkspur.Lab;

public sealed partial class Driver
{
    public static PhaseState Phase => GameSceneManager.Instance.PhaseState;

    /// <summary>The first build phase of a level, with its offers dealt, for a player who has seen all tutorials.</summary>
    public static Driver InBattle(int level = 2, Action? prepare = null, DriverOptions? options = null, bool announceUnlocks = false)
    {
        var game = InMenu(level, prepare, options, announceUnlocks);
        game.Enter(GameState.Game);
        return game;
    }

    public static Vector2 ScreenPoint(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint);

    /// <summary>Where the finger must be for a held building's anchor to lie on a cell.</summary>
    public static Vector2 ScreenPoint(BuildingController held, Vector2Int cell) =>
        ScreenPoint(GridManager.Instance.GetWorldPos(cell) + held.FootprintCenter);

    /// <summary>Puts a building on the board by decree, clearing any blockers out of its way.</summary>
    public BuildingController Place(BuildingType type, int level, Vector2Int cell)
    {
        var building = BuildingsManager.Instance.SpawnBuilding(type)!;
        foreach (var covered in building.GetPlacementPreview(cell))
        {
            if (covered.LinkedTile is BlockerController blocker)
            {
                BlockersManager.Instance.RemoveBlocker(blocker, delay: 0);
            }
        }

        building.OverriveLevel(level);
        building.DroppedOnGrid(cell);
        Run(0.2f);
        return building;
    }

    /// <summary>Puts a building in the offer row by decree, in place of the oldest offer if the row is full.</summary>
    public BuildingController Offer(BuildingType type, int level = 1)
    {
        if (GrabZoneManager.BuildingsInGrabZone is [var oldest, _, _, ..])
        {
            BuildingsManager.Instance.RemoveBuilding(oldest);
        }

        var building = BuildingsManager.Instance.SpawnBuilding(type)!;
        building.OverriveLevel(level);
        GrabZoneManager.Instance.AddBuilding(building);
        Run(0.4f);
        return building;
    }

    /// <summary>Puts the finger on a tile, once the board takes touches again.</summary>
    public void TouchBoard(TileObject target)
    {
        Run(TouchManager.DebounceTime + FrameSeconds);
        FingerDown(ScreenPoint(target.Position));
    }

    /// <summary>Picks a building up and keeps the finger down.</summary>
    public void Lift(BuildingController building)
    {
        WaitForBoard();
        TouchBoard(building.tiles[0]);
    }

    public void Drag(BuildingController building, Vector2 to)
    {
        Lift(building);
        FingerMove(to);
        FingerUp();
    }

    public void Drag(BuildingController building, Vector2Int to) => Drag(building, ScreenPoint(building, to));

    public void Drag(BuildingController building, BuildingController to) => Drag(building, GridManager.Instance.GetAnchorCell(to)!.Value);

    public void Sell(BuildingController building) => Drag(building, GameUIManager.Instance.sellContainer.Rect.ScreenBox.Center);

    public void Buy(BlockerController blocker)
    {
        TouchBoard(blocker);
        FingerUp();
    }

    /// <summary>Waits until the camera rests and the offers have grown to their size.</summary>
    public void WaitForBoard()
    {
        Step();
        RunUntil(() => !Camera.Main.IsBlending && !GrabZoneManager.Instance.IsDealing && BuildingsManager.Buildings.All(IsSettled));

        static bool IsSettled(BuildingController building) => Math.Abs(building.Owner.LocalScale.X - building.Scale) < 0.001f;
    }

    /// <summary>Starts the wave and strikes down each enemy as it appears, until the next build phase or the end of the battle.</summary>
    public void WinWave()
    {
        Tap(GameUIManager.Instance.fightButton);
        RunUntil(() =>
        {
            UnitsManager.Instance.EnemyUnits.ToList().ForEach(enemy => enemy.Death());
            ChoosePerkIfAsked();
            return Phase == PhaseState.Build;
        });
    }
}
