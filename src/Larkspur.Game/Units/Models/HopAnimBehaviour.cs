namespace Larkspur.Game.Units;

/// <summary>Keeps a slime's jump events in pairs: a hop that is left in mid-air would never raise its landing.</summary>
internal sealed class HopAnimBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.Owner.Get<UnitModel2D>()?.CutJumpShort();
}
