/*
 * Adds its value in whole tokens when the battle handler's start event is raised.
 */
namespace Larkspur.Game.Perks;

public sealed class PaBonusStartingGold(PassiveData data) : IPassive(data)
{
    public override bool GameAttached => true;

    public override void Attach(PassivesHandler handler) => handler.OnStart += () => ResourceMethods.Add(ResourceType.Tokens, (int)Value);
}
