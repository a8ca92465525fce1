namespace Larkspur.Game.Frontend;

/// <summary>Sits on the animated hand and passes the end of its drop on to the tutorial.</summary>
public sealed class TutorialAnimationFunction : Component
{
    public ITutorialAnimation? tutoAnimController;

    public void AnimDone() => tutoAnimController?.AnimDone();
}
