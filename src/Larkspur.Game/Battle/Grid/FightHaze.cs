namespace Larkspur.Game.Battle;

/// <summary>
/// The troops walk over roofs of their own colours. The more of them there are, the further the town sinks into the ground's colour.
/// </summary>
internal sealed class FightHaze(ShapeRenderer veil) : Component
{
    private const float Strength = 0.26f;
    private const float FewTroops = 4;
    private const float ManyTroops = 18;
    private const float ChangePerSecond = 0.25f;

    protected override void OnFrame()
    {
        var troops = GameSceneManager.Instance.PhaseState == PhaseState.Fight ? UnitsManager.Instance.PlayerUnits.Count : 0;
        var goal = Strength * Num.Clamp01((troops - FewTroops) / (ManyTroops - FewTroops));
        var step = ChangePerSecond * Time.RealDelta;
        veil.Color = veil.Color.WithAlpha(Math.Clamp(goal, veil.Color.A - step, veil.Color.A + step));
    }
}
