namespace Larkspur.Game.Perks;

public sealed class PaDoubleAttackChance(PassiveData data) : PaWithoutEffect(data);
