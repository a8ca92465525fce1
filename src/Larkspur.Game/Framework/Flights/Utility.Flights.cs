namespace Larkspur.Game.Framework;

public static partial class Utility
{
    private const float CornerMargin = 100;

    /// <summary>Grants a currency by flying it from a point of the screen to its counter. An amount of 0 grants nothing.</summary>
    /// <param name="parent">By default the loaded scene's interface root.</param>
    public static void FlyToHeader(
        ResourceType type, int amount, Vector3 screenPoint, Action? onDone = null, float iconSize = 110, SceneObject? parent = null)
    {
        var template = GameManager.imageToUIPrefab;
        template.ModifySpriteRendererScale(new Vector2(iconSize));
        WorldToUI(
            template,
            parent ?? CanvasManager.Instance.Owner,
            ScreenToWorld(ResourcesContainer.GetDisplayPos?.Invoke(type) ?? Vector3.Zero),
            ResourceMethods.GetData(type).sprite,
            amount,
            ScreenToWorld(screenPoint),
            type,
            callbackOnEach: null,
            onDone);
    }

    /// <summary>Shows something that has been granted already: its icons fly from a point of the screen to a corner and fade.</summary>
    public static void FlyToCorner(
        ResourceType type, int amount, Vector3 screenPoint, Action? onDone = null, float iconSize = 110, SceneObject? parent = null)
    {
        var (template, sprite) = (GameManager.imageToUIPrefab, ResourceMethods.GetData(type).sprite);
        template.ModifySpriteRendererScale(new Vector2(iconSize));
        WorldToCornerAndFade(template, parent ?? CanvasManager.Instance.Owner, ScreenToWorld(screenPoint), sprite, amount, null, onDone);
    }

    /// <summary>
    /// Flies up to 40 icons between two world points. With a <paramref name="type"/> the flight grants the amount of it, blessing
    /// included: each icon brings one unit as it lands and the last the rest, so <paramref name="callbackOnEach"/> must add nothing.
    /// With an amount of 0 nothing flies, yet <paramref name="callbackOnEach"/> runs once.
    /// </summary>
    public static void WorldToUI(
        ImageToUITemplate? template,
        SceneObject parent,
        Vector3 destination,
        Sprite sprite,
        int amount,
        Vector3 spawnPos,
        ResourceType? type,
        Action? callbackOnEach,
        Action? callbackOnAllDone,
        bool spawnOverUI = true) =>
        new RewardFlight(amount, callbackOnEach, callbackOnAllDone) { Currency = type, IsOverInterface = spawnOverUI }
            .Start(template, parent, sprite, WorldToScreen(spawnPos), WorldToScreen(destination));

    /// <summary>Flies up to 40 icons off to a corner. <paramref name="callbackOnEach"/> runs for every unit, and once for 0.</summary>
    public static void WorldToCornerAndFade(
        ImageToUITemplate? template,
        SceneObject parent,
        Vector3 spawnPos,
        Sprite sprite,
        int amount,
        Action? callbackOnEach,
        Action? callbackOnAllDone,
        Collections.ScreenCorner corner = Collections.ScreenCorner.BottomRight) =>
        new RewardFlight(amount, callbackOnEach, callbackOnAllDone) { GoesToCorner = true }
            .Start(template, parent, sprite, WorldToScreen(spawnPos), GetCornerPosition(corner, CornerMargin));

    /// <summary>Pays the part of a grant that got no icon, all at once and in the routine's first step.</summary>
    public static IEnumerator<Wait> GiveRemainingRewards(int remaining, Action<int>? callbackAddAmount)
    {
        if (remaining > 0)
        {
            callbackAddAmount?.Invoke(remaining);
        }

        yield return Wait.Frame;
    }

    public static Vector3 GetCornerPosition(Collections.ScreenCorner corner, float margin) => corner switch
    {
        Collections.ScreenCorner.TopLeft => new Vector3(margin, Screen.Height - margin, 0),
        Collections.ScreenCorner.TopRight => new Vector3(Screen.Width - margin, Screen.Height - margin, 0),
        Collections.ScreenCorner.BottomLeft => new Vector3(margin, margin, 0),
        Collections.ScreenCorner.BottomRight => new Vector3(Screen.Width - margin, margin, 0),
        _ => Vector3.Zero,
    };

    /// <summary>The world point under an interface position, as the flights want it.</summary>
    public static Vector3 ScreenToWorld(Vector3 screenPoint) => Camera.Main.ScreenToWorld(screenPoint.XY());

    private static Vector3 WorldToScreen(Vector3 point) => Camera.Main.WorldToScreen(point).WithZ(0);
}
