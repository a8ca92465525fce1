namespace Larkspur.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it remain. Test it with <see cref="Living.IsAlive"/>.</summary>
public interface ILiving
{
    bool IsGone { get; }
}
