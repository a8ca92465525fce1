/*
 * Holds the price rules of blockers and shows them on a badge. The static properties work out from
 * perks, settings and resources how the player can pay, so the answer is the same for every
 * blocker. TryBuy passes an allowed, affordable purchase to BlockersManager, which calls Fall from
 * the payment's callback.
 */
namespace Larkspur.Game.Battle;

/// <summary>A tree or a rock that takes up a cell until the player buys it away.</summary>
public sealed class BlockerController : TileController
{
    public const int BLOCKER_GEM_PRICE = 2;

    public SpriteRenderer treeSprite = null!;

    /// <summary>The price badge.</summary>
    public SceneObject parentContainer = null!;

    public Graphic support = null!;
    public Text priceText = null!;
    public SceneObject freeContainer = null!;

    public event Action? onBlockerBought;

    public static bool IsFree => PerksRessources.freeBlockerPurchasesRemaining > 0;

    /// <summary>The price in tokens before perks.</summary>
    public static int ActualPrice => GameSettings.Instance.generalData.blockerUnlockPrice;

    /// <summary>
    /// Stops at 0 when the reduction exceeds the price: 5 less 8 gives 0, not -3.
    /// </summary>
    public static int Price => Math.Max(ActualPrice - PerksRessources.blockerPriceReduction, 0);

    public static bool CanBeBoughtWithTokens => ResourceMethods.HasEnough(ResourceType.Tokens, Price);

    /// <summary>
    /// Gems are only a fallback: with enough tokens this is false, however many gems there are.
    /// </summary>
    public static bool CanBeBoughtWithGems => !CanBeBoughtWithTokens && ResourceMethods.HasEnough(ResourceType.Gems, BLOCKER_GEM_PRICE);

    public static bool CanBeBought => IsFree || CanBeBoughtWithTokens || CanBeBoughtWithGems;

    public void TryBuy()
    {
        // Ends silently for a blocker that isn't open in this phase; the refusal sound is kept for
        // one that is open but can't be paid for.
        if (!BlockersManager.Instance.BlockerCanBeBought(this))
        {
            return;
        }

        if (CanBeBought)
        {
            BlockersManager.Instance.BlockerBought(this);
        }
        else
        {
            SoundManager.Play("Refused");
        }
    }

    public void UpdatePriceDisplay()
    {
        freeContainer.SetActive(IsFree);
        priceText.Rect.SetActive(!IsFree);
        // With too little of both currencies this shows the token price, which CheckPrice then
        // colours as not buyable.
        priceText.Value = CanBeBoughtWithGems ? $"{InlineSprites.GemPrice}{BLOCKER_GEM_PRICE}" : $"{InlineSprites.Token}{Price}";

        CheckPrice();
    }

    public void CheckPrice() => SetBlockerVisual(CanBeBought);

    public void TogglePriceVisual(bool shown)
    {
        parentContainer.SetActive(shown);
        if (shown)
        {
            UpdatePriceDisplay();
        }
    }

    internal void Fall()
    {
        TogglePriceVisual(false);
        onBlockerBought?.Invoke();
    }

    private void SetBlockerVisual(bool canBeBought)
    {
        var colors = GameSettings.Instance.colorData;
        priceText.Color = canBeBought ? Color.White : colors.notBuyableBlocker.WithAlpha(1);
        support.Color = canBeBought ? colors.buyableBlocker : colors.notBuyableBlocker;
    }
}
