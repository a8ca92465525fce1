namespace Larkspur.Game.Sdk;

public interface IQVModuleSettings
{
    QVModuleInfo ModuleInfo { get; set; }

    /// <summary>The colour of the module's log lines.</summary>
    Color Color { get; }

    bool LogEnabled { get; }
}
