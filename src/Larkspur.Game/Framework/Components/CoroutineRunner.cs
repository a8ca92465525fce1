namespace Larkspur.Game.Framework;

/// <summary>Hosts the routines of static code for the whole run.</summary>
public sealed class CoroutineRunner : SingletonMono<CoroutineRunner>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.SurviveSceneLoads();
    }
}
