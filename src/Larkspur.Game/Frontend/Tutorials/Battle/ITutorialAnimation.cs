namespace Larkspur.Game.Frontend;

/// <summary>A tutorial that wants to know when its hand has finished dropping a building.</summary>
public abstract class ITutorialAnimation : Component
{
    public abstract void AnimDone();
}
