/*
 * Tracks the blockers on the board and the subset open for purchase, and carries out a purchase
 * from payment to removal. SpawnBlocker fills the full list, and the start of a build phase
 * derives the open subset from it. Phase changes show or hide the badges, while resource changes
 * and chosen perks refresh their prices. BlockerController.TryBuy checks the open list and the
 * price before it calls BlockerBought.
 */
namespace Larkspur.Game.Battle;

/// <summary>Keeps the blockers, decides which may be bought in this build phase, and sells them.</summary>
public sealed class BlockersManager : SingletonMono<BlockersManager>
{
    public Template<BlockerController> blockerTemplate = null!;

    /// <summary>How long a bought blocker takes to fall.</summary>
    public float animationLength;

    public List<BlockerController> listTotalBlockers = [];
    /// <summary>
    /// A separate list, not a view of the full one, so a removed blocker has to be taken out of
    /// both.
    /// </summary>
    public List<BlockerController> listBlockersCanBeBought = [];

    public static event Action? BlockerRemoved;

    public BlockerController SpawnBlocker(CellController cell)
    {
        var blocker = GridManager.Instance.AddObjectToCell(cell, Pool.Spawn(blockerTemplate, Owner));
        listTotalBlockers.Add(blocker);
        BlockerView.Plant(blocker, cell.pos);
        return blocker;
    }

    /// <summary>Frees its cell at once, and takes it out of sight after the delay.</summary>
    public void RemoveBlocker(BlockerController blocker, float delay)
    {
        // The cell is freed and both lists are updated before the delayed despawn, so a blocker
        // that is still shrinking can't be bought again or counted.
        GridManager.Instance.DestroyTileAt(blocker.cellParent!);
        listTotalBlockers.Remove(blocker);
        listBlockersCanBeBought.Remove(blocker);
        Pool.Despawn(blocker, delay);
    }

    public bool BlockerCanBeBought(BlockerController blocker) => listBlockersCanBeBought.Contains(blocker);

    public void CheckBlockersPrice() => listBlockersCanBeBought.ForEach(blocker => blocker.UpdatePriceDisplay());

    public void BlockerBought(BlockerController blocker)
    {
        SoundManager.Play("BlockerBought");
        // Price() runs before PayInBattle is entered, so the cost is settled before the callback
        // removes the blocker. Fall comes first there, to hide the badge and start the shrinking,
        // which takes 0.24 of the 0.3 seconds before the despawn.
        Checkout.PayInBattle(Purchase.Blocker, () =>
        {
            blocker.Fall();
            RemoveBlocker(blocker, animationLength);
        }, Price());
        Haptics.Play(Haptic.MediumImpact);
        if (PerksRessources.shouldBlockersGiveXP)
        {
            XPBarController.Instance.ShowXPParticles(PerksRessources.totalXPGainedWhenBlockerBought, blocker.Position);
        }

        CheckBlockersPrice();
        BlockerRemoved?.Invoke();
    }

    protected override void OnActivate()
    {
        GameSceneManager.OnBuildPhaseStart += UpdateBlockersCanBeBought;
        GameSceneManager.OnPhaseStateChanged += ToggleBadges;
        ResourceMethods.Update += CheckBlockersPrice;
        RewardChoiceUIManager.OnPerkChosen += CheckBlockersPrice;
    }

    protected override void OnDeactivate()
    {
        GameSceneManager.OnBuildPhaseStart -= UpdateBlockersCanBeBought;
        GameSceneManager.OnPhaseStateChanged -= ToggleBadges;
        ResourceMethods.Update -= CheckBlockersPrice;
        RewardChoiceUIManager.OnPerkChosen -= CheckBlockersPrice;
    }

    /// <summary>
    /// Follows the same order as CanBeBought: free, then tokens, then gems. Calling it uses up a
    /// free purchase, so call it once for each sale and not to look up a price.
    /// </summary>
    private static Cost[] Price()
    {
        if (BlockerController.IsFree)
        {
            Log.Info($"Used a free blocker purchase, remaining: {--PerksRessources.freeBlockerPurchasesRemaining}");
            return [];
        }

        return BlockerController.CanBeBoughtWithTokens ? [Cost.Of(ResourceType.Tokens, BlockerController.Price)]
            : BlockerController.CanBeBoughtWithGems ? [Cost.Of(ResourceType.Gems, BlockerController.BLOCKER_GEM_PRICE)]
            : [];
    }

    // The list holds for the whole phase: building next to a blocker opens it only in the next one.
    private void UpdateBlockersCanBeBought()
    {
        if (RoundManager.Instance.ActualRoundIndex > 0)
        {
            // A blocker opens when a cell in connectedCells holds something other than a blocker;
            // diagonalConnected isn't consulted. In round index 0 the list stays as it was.
            listBlockersCanBeBought = listTotalBlockers.FindAll(blocker =>
                blocker.cellParent!.connectedCells.Exists(cell => cell.IsOccupied && cell.LinkedTile is not BlockerController));
        }
    }

    private void ToggleBadges()
    {
        var isBuildPhase = GameSceneManager.Instance.PhaseState == PhaseState.Build;
        listTotalBlockers.ForEach(blocker => blocker.TogglePriceVisual(isBuildPhase && BlockerCanBeBought(blocker)));
    }
}
