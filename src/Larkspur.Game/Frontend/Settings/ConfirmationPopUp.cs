namespace Larkspur.Game.Frontend;

/// <summary>Asks before a battle is given up.</summary>
public sealed class ConfirmationPopUp : Component
{
    public PopUp popUp = null!;

    /// <summary>The warning that the win streak's bonus would be lost.</summary>
    public SceneObject extraSentenceContainer = null!;

    public void ToggleVisibility(bool state)
    {
        popUp.SetShown(state);
        extraSentenceContainer.SetActive(GameSettings.Instance.winstreakSetting.GetGoldByWinStreak() > 0);
    }
}
