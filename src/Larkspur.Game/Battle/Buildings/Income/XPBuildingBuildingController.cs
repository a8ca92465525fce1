namespace Larkspur.Game.Battle;

/// <summary>Gives experience at the start of each build phase, the same at every level.</summary>
public sealed class XPBuildingBuildingController : BuildingController
{
    protected override void OnActivate()
    {
        base.OnActivate();
        GameSceneManager.OnBuildPhaseStart += GiveXp;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GameSceneManager.OnBuildPhaseStart -= GiveXp;
    }

    private void GiveXp()
    {
        var xp = ((XPBuildingBuildingSettings)buildingSettings).xpPerRound;
        RaiseCooldownDone();
        XPBarController.Instance.ShowXPParticles(xp, Position);
        Log.Info($"Giving XP {Num.Text(xp)}");
    }
}
