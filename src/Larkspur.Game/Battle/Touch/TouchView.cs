/*
 * Defines the particles of a touch and builds the sell area, handing each to the component that
 * uses it.
 */
namespace Larkspur.Game.Battle;

internal static class TouchView
{
    /// <summary>
    /// One ring grows in place to 2.8 times its size while six sparks fly outwards.
    /// </summary>
    private static readonly Template<PooledParticleSystem> Sparks = PooledParticleSystem.Define(
        "TouchSparks",
        DrawOrder.Effects,
        new ParticleStyle { SpriteId = "fx/ring", Burst = 1, Speed = (0, 0), Size = (1, 1), EndScale = 2.8f, Lifetime = (0.3f, 0.3f) },
        new ParticleStyle { SpriteId = "fx/spark", Colors = [Color.White, Theme.LightGold], Burst = 6, Speed = (5, 8), Drag = 5 });

    public static void Build(SceneObject managers) => managers.Add<TouchManager>().touchFX = Sparks;

    public static SellContainer BuildSellArea()
    {
        var sell = Kit.Empty("SellArea").Add<SellContainer>();
        // Only the visual starts hidden; the SellContainer stays on the parent, whose bounds are
        // used for the hit test.
        sell.visual = Kit.Shape(Theme.Red, Theme.Radius).Outlined().Fill().In(sell).Hidden().Row(
            Theme.SmallGap,
            Kit.Icon("icons/sell", 88),
            Kit.LightLabel("#Sell#", 50).OneLine().Size(170, 80),
            sell.amountText = Kit.LightLabel("", 54),
            Kit.Icon("icons/token", 64));
        return sell;
    }
}
