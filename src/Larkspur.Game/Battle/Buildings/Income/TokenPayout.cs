namespace Larkspur.Game.Battle;

/// <summary>Tokens that fly from the board to the header, where each is added as it lands.</summary>
internal static class TokenPayout
{
    private const float IconSize = 75;
    private const float RoofHeight = 4;

    /// <summary>Pays from above a building, and lasts until the first token has landed.</summary>
    public static IEnumerator<Wait> From(BuildingController building, int amount)
    {
        if (amount <= 0)
        {
            yield break;
        }

        var hasLanded = false;
        SoundManager.Play("CoinsEarned");
        Fly(amount, building.Position + new Vector3(0, 0, RoofHeight), () => hasLanded = true);
        yield return Wait.Until(() => hasLanded);
    }

    public static void Fly(int amount, Vector3 from, Action? onEach = null)
    {
        const ResourceType tokens = ResourceType.Tokens;
        var counter = Utility.ScreenToWorld(ResourcesContainer.GetDisplayPos?.Invoke(tokens) ?? Vector3.Zero);
        var (template, sprite) = (GameManager.imageToUIPrefab, ResourceMethods.GetData(tokens).sprite);
        template.ModifySpriteRendererScale(new Vector2(IconSize));
        Utility.WorldToUI(template, CanvasManager.Instance.Owner, counter, sprite, amount, from, tokens, onEach, null);
    }
}
