/*
 * Lets the world's cloud colours choose a boss's skin, by way of BossColorChanger.
 */
namespace Larkspur.Game.Units;

public sealed class BossModel2D : SpecialAttackerModel2D
{
    protected override int ChooseSkin(int skins) => BossColorChanger.ChooseSkin(skins);
}
