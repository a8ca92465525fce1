namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>Which frequencies a tone's filter lets through.</summary>
public enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
