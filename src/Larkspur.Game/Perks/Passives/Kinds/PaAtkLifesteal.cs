namespace Larkspur.Game.Perks;

public sealed class PaAtkLifesteal(PassiveData data) : PaWithoutEffect(data);
