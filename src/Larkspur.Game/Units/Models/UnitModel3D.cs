namespace Larkspur.Game.Units;

/// <summary>The plainer model: one look, no cheering, and every hit shown with its exact damage on either side.</summary>
public sealed class UnitModel3D : IUnitModel
{
    public override UnitModelType Type => UnitModelType.Model3D;

    public override void TakeHit(float value, bool isCrit)
    {
        damageFeedback.Find<FloatingText>()!.Value = Num.Text(value);
        damageFeedback.Play(Position);
    }

    protected override bool Accepts(IUnitModelData data) => data is UnitModelData3D;
}
