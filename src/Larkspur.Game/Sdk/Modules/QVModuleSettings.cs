namespace Larkspur.Game.Sdk;

public abstract class QVModuleSettings
{
    public QVModuleInfo moduleInfo = new();
    public Color LogColor = Color.White;
    public bool logEnabled = true;
}
