namespace Larkspur.Game.Units;

/// <summary>The parts of a unit's template that its controller works with.</summary>
public sealed class UnitReference : Component
{
    private const float CircleAlpha = 0.8f;

    public UnitHUDController unitHUD = null!;
    public IUnitModel unitModel = null!;
    public IUnitMovement unitMovement = null!;

    /// <summary>What neighbours steer round and fire zones notice.</summary>
    public Collider body = null!;
    public SceneObject firePoint = null!;
    public SpriteRenderer groundedCircle = null!;
    public SceneObject freezeFX = null!;
    public SceneObject oilGlueFX = null!;
    public SceneObject burningFX = null!;

    public void ShowSide(bool pc)
    {
        Owner.Layer = pc ? UnitLayers.Ally : UnitLayers.Enemy;
        groundedCircle.Color = CircleColor(pc);
    }

    public static Color CircleColor(bool pc) => GameSettings.Instance.unitsGlobalSetting.ColorOf(pc).WithAlpha(CircleAlpha);

    public void SetFrozen(bool frozen)
    {
        if (frozen && !freezeFX.IsActiveSelf)
        {
            SoundManager.Play("Freeze");
        }

        freezeFX.SetActive(frozen);
        unitModel.animator.Enabled = !frozen;
    }

    /// <summary>Takes off whatever buffs have left, so that nobody falls or returns from the pool frozen.</summary>
    public void ClearMarks()
    {
        SetFrozen(false);
        oilGlueFX.SetActive(false);
        burningFX.SetActive(false);
        unitHUD.ShowSlowDebuff(false);
        unitHUD.ShowAtkSpeedBuff(false);
    }
}
