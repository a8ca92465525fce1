/*
 * Holds one button's state, look and purchase, and its ties to both neighbours. Init must come
 * first and in chain order, as it ties the button to the one before; the tree then restores the
 * state from the save. After a purchase the button lights its successor itself, unless its gate is
 * shut.
 */
namespace Larkspur.Game.Meta;

/// <summary>One button of the <see cref="ProgressionTree"/>.</summary>
public sealed class UpgradeButton : Component
{
    public Button button = null!;
    public Graphic buttonImage = null!;
    public Image icon = null!;
    public Graphic linkUp = null!;
    public Graphic linkDown = null!;
    public Color unlockColorLink;
    public Color unlockButtonColor;
    public Color nextButtonColor;
    public LevelIndicator lvlIndicator = null!;
    public SceneObject detailsTextContainer = null!;
    public Text detailsText = null!;
    public SceneObject unlockButton = null!;
    public Text priceText = null!;

    private int index;
    private int priceUnlock;
    private UpgradeButton? previousButtonInTree;
    private UpgradeButton? nextButtonInTree;

    /// <summary>
    /// Set explicitly, because the enum's default value is Unlocked.
    /// </summary>
    public ProgressionTreeStateIcon State { get; private set; } = ProgressionTreeStateIcon.Locked;

    public bool CanUnlock =>
        State == ProgressionTreeStateIcon.Next && previousButtonInTree is null or { State: ProgressionTreeStateIcon.Unlocked };

    /// <summary>Whether the chain stops after this button until the player's level rises.</summary>
    public bool IsGateShut => lvlIndicator.Level == SaveUtils.PlayerLevel;

    public void Init(int place, int price, UpgradeButton? previous)
    {
        (index, priceUnlock, previousButtonInTree) = (place, price, previous);
        previous?.nextButtonInTree = this;
        priceText.Value = $"{InlineSprites.Token}{price}";
        detailsText.Value = Texts.Format("#ProgressionStep#", place + 1);
    }

    public void UnlockProgression()
    {
        if (State != ProgressionTreeStateIcon.Next || !ResourceMethods.HasEnough(ResourceType.Tokens, priceUnlock))
        {
            SoundManager.Play("Refused");
            return;
        }

        // Stores the count of unlocked buttons: buying index 1 stores 2, which makes index 2 the
        // next one when the tree is built again.
        Checkout.Pay(Purchase.ProgressionStep, () => SaveUtils.PlayerProgression = index + 1, Cost.Of(ResourceType.Tokens, priceUnlock));
        SoundManager.Play("Unlock");
        SetUnlocked();
        unlockButton.SetActive(false);
        // At player level 1 the third button's gate is shut, so the fourth stays locked.
        if (!IsGateShut)
        {
            nextButtonInTree?.SetNext();
        }
    }

    public void SetUnlocked() => Light(ProgressionTreeStateIcon.Unlocked, unlockButtonColor, unlockColorLink);

    public void SetNext() => Light(ProgressionTreeStateIcon.Next, nextButtonColor, nextButtonColor);

    private void Light(ProgressionTreeStateIcon state, Color face, Color link)
    {
        State = state;
        buttonImage.Color = face;
        icon.Alpha = 1;
        linkDown.Color = link;
        // The link between two buttons has two halves, and the later button colours both.
        previousButtonInTree?.linkUp.Color = link;
    }
}
