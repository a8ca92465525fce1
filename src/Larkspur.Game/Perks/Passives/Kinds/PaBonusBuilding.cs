namespace Larkspur.Game.Perks;

public sealed class PaBonusBuilding(PassiveData data) : PaWithoutEffect(data);
