namespace Larkspur.Engine.Input;

/// <summary>The keys that do something other than type a character.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
}
