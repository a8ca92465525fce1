namespace Larkspur.Game.Shop;

public static class ShopState
{
    public const float speedUpVelocity = 2;

    public static bool speedUpActivated;
}
