/*
 * Builds the chain on the first frame from the settings and the saved progression, and keeps at
 * most one details panel open. Buttons are created from index 0 up, because each links to the one
 * before and recolours it. Later unlocks pass from button to button without the tree.
 */
namespace Larkspur.Game.Meta;

/// <summary>A chain of buttons that tokens unlock one after another, with a gate of player level after every third.</summary>
public sealed class ProgressionTree : SingletonMono<ProgressionTree>
{
    private const int ButtonsPerGate = 3;

    public readonly List<UpgradeButton> listButtonsTree = [];
    public Template<UpgradeButton> buttonTemplate = null!;
    public ScrollView scrollRect = null!;

    private SceneObject? activeDetailsContainer;

    /// <summary>Opens the button's details, or closes them when they are open.</summary>
    public void OnUpgradeButtonClicked(UpgradeButton button)
    {
        activeDetailsContainer?.SetActive(false);
        activeDetailsContainer = activeDetailsContainer == button.detailsTextContainer ? null : button.detailsTextContainer;
        // Asked again at each click, since the button's state may have changed meanwhile.
        button.unlockButton.SetActive(button.CanUnlock);
        activeDetailsContainer?.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        var data = GameSettings.Instance.progressionTreeData;
        for (var index = 0; index < data.numberButtons; index++)
        {
            listButtonsTree.Add(CreateButton(index, data));
        }

        scrollRect.NormalizedPosition = Vector2.Zero;
    }

    private UpgradeButton CreateButton(int index, ProgressionTreeData data)
    {
        var button = buttonTemplate.Create(scrollRect.Content);
        // The new button joins the list only after this method returns, so this is its
        // predecessor, or null for index 0.
        var previous = listButtonsTree.LastOrDefault();
        button.Init(index, data.priceUnlock, previous);
        button.icon.Sprite = data.icons[index % data.icons.Count];
        button.button.Clicked += () => OnUpgradeButtonClicked(button);
        button.linkDown.Owner.SetActive(index > 0);
        button.linkUp.Owner.SetActive(index < data.numberButtons - 1);
        if ((index + 1) % ButtonsPerGate == 0)
        {
            // Index 2 gets the gate for level 1, index 5 the one for level 2.
            button.lvlIndicator.Show((index + 1) / ButtonsPerGate);
        }

        // The saved progression counts the unlocked buttons, so it is also the index of the next
        // one.
        if (index < SaveUtils.PlayerProgression)
        {
            button.SetUnlocked();
        }
        else if (index == SaveUtils.PlayerProgression && previous is not { IsGateShut: true })
        {
            button.SetNext();
        }

        return button;
    }
}
