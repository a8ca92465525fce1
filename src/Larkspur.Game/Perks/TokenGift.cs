namespace Larkspur.Game.Perks;

internal static class TokenGift
{
    private const float IconSize = 80;

    /// <summary>Pays tokens by flying them from a point of the battlefield to the header.</summary>
    public static void Fly(int amount, Vector3 from) =>
        Utility.FlyToHeader(ResourceType.Tokens, amount, Camera.Main.WorldToScreen(from).WithZ(0), iconSize: IconSize);
}
