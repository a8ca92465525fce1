namespace Larkspur.Game.Units;

/// <summary>
/// A rig of sprites. The player's units change their look as their card grows, and bosses dress for the world they are in.
/// </summary>
public class UnitModel2D : IUnitModel
{
    public const int HitChannel = 0;
    public const int CritChannel = 1;

    public List<Sprite2DElement> sprites = [];

    public override UnitModelType Type => UnitModelType.Model2D;

    /// <summary>A slime gets ahead only while it is in the air.</summary>
    public bool unitJumping { get; private set; }

    /// <summary>A hop's clip calls this twice: as the slime takes off and as it lands.</summary>
    public void ToggleSlimeJumping() => unitJumping = !unitJumping;

    public void CutJumpShort() => unitJumping = false;

    public override void Rebind()
    {
        base.Rebind();
        CutJumpShort();
    }

    public override void UpdateState(UnitState previousState, UnitState state)
    {
        base.UpdateState(previousState, state);
        if (state == UnitState.Victory)
        {
            animator.SetBool(AnimatorParameters.Victory, true);
        }
    }

    /// <summary>Only enemies show a number.</summary>
    public override void TakeHit(float value, bool isCrit)
    {
        var number = damageFeedback.Find<FloatingText>()!;
        number.Active = !controller.PC;
        if (number.Active)
        {
            (number.Channel, number.Value) = (isCrit ? CritChannel : HitChannel, NumberTexts.Of(Num.Ceil(value)));
        }

        damageFeedback.Play(Position, value);
        if (isCrit)
        {
            SoundManager.Play("CriticalHit");
            UnitEffects.Critical(controller.Position);
        }
    }

    protected override void OnCreate() => animator.EventRaised += OnClipEvent;

    protected override bool Accepts(IUnitModelData data) => data is UnitModelData2D;

    protected override void Dress()
    {
        var skins = controller.Template.skins.Count;
        var skin = skins > 1 ? ChooseSkin(skins) : 0;
        foreach (var element in sprites)
        {
            element.spriteToChange.Sprite = element.spritePerSkin[skin];
        }
    }

    /// <summary>Which of a kind's looks its units wear in this battle, as its model chooses it.</summary>
    public static int SkinOf(UnitType type, bool playerControlled, int skins) =>
        skins <= 1 ? 0
        : type.IsBoss() ? BossColorChanger.ChooseSkin(skins)
        : playerControlled && GameSettings.Instance.cardsDataList.GetCardSettingsFromUnitType(type) is { } card
            ? Sprite2DElement.Generation(card.Level, skins)
            : 0;

    protected virtual int ChooseSkin(int skins) => SkinOf(controller.Type, controller.PC, skins);

    private void OnClipEvent(string name)
    {
        if (name == UnitClips.JumpEvent)
        {
            ToggleSlimeJumping();
        }
    }
}
