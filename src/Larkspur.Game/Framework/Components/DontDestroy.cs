/*
 * Marks its object, on creation, to survive scene loads.
 */
namespace Larkspur.Game.Framework;

public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Owner.SurviveSceneLoads();
}
