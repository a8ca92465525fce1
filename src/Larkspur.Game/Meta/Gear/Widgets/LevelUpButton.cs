namespace Larkspur.Game.Meta;

/// <summary>A button that shows a price in gems and blueprints, and whether the player can pay it.</summary>
public sealed class LevelUpButton : Widget
{
    public Shape face = null!;
    public Text textUpgradePrice = null!;
    public ParticleImage sparkles = null!;

    public void SetPrice(GemBlueprintsLevelPrice price, ResourceType blueprint, string gap)
    {
        var affordable = price.IsAffordable(blueprint);
        textUpgradePrice.Value = $"{InlineSprites.Gem}{price.gemCost}{gap}<sprite name=\"{blueprint}\">{price.blueprintCost}";
        textUpgradePrice.Color = affordable ? Color.White : new Color(1, 0, 0);

        // Red is hard to read on green.
        face.Color = affordable ? Theme.Green : Theme.Stone;
    }

    /// <summary>Takes the price if it can, and lets the player hear and see how it went.</summary>
    public bool TryPay(Purchase what, GemBlueprintsLevelPrice price, ResourceType blueprint, Action grant)
    {
        if (!price.TryPay(what, blueprint, grant))
        {
            SoundManager.Play("Refused");
            return false;
        }

        SoundManager.Play("Upgrade");
        sparkles.Play();
        return true;
    }
}
