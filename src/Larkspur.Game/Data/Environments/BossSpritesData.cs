/*
 * Lists one boss's icon variants, at least one.
 */
namespace Larkspur.Game.Data;

public sealed class BossSpritesData : IChecked
{
    public List<Sprite> bossVariantsSprites = [];

    public void Check(DataCheck check) => check.NotEmpty(bossVariantsSprites);
}
