/*
 * Holds a module's description and log options behind overridable properties.
 */
namespace Larkspur.Game.Sdk;

public abstract class QVModuleSettings : IQVModuleSettings
{
    public QVModuleInfo moduleInfo = new();
    public Color LogColor = Color.White;
    public bool logEnabled = true;

    public virtual QVModuleInfo ModuleInfo
    {
        get => moduleInfo;
        // Copies into the existing object, so moduleInfo keeps its identity.
        set => moduleInfo.Set(value);
    }

    public virtual Color Color => LogColor;

    public virtual bool LogEnabled => logEnabled;
}
