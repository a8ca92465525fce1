namespace Larkspur.Game.Perks;

public sealed class PaBashChance(PassiveData data) : PaWithoutEffect(data);
