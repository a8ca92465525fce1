using System.Reflection;

namespace Larkspur.Game.Sdk;

/// <summary>The events of one module. They are fields because a module's children raise them too.</summary>
public class QVModuleCallbacks
{
    /// <summary>The module's start step has run.</summary>
    public Action? OnStart;

    /// <summary>The module has begun to start; its children start on this.</summary>
    public Action? Initialization;

    /// <summary>The module and all below it have reported. A failure may be followed by one late success.</summary>
    public Action<bool>? OnInitialized;

    /// <summary>Drops every handler of every event, including those that a subclass adds.</summary>
    public virtual void Clear()
    {
        var fields = GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.Where(field => field.FieldType.IsAssignableTo(typeof(Delegate))))
        {
            field.SetValue(this, null);
        }
    }
}
