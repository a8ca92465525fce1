namespace Larkspur.Game.Units;

public sealed class HeroModel2D : SpecialAttackerModel2D
{
    /// <summary>A hero is often made where the player cannot see it yet, so only its return from the dead makes a show.</summary>
    protected override void ShowAppearance()
    {
    }
}
