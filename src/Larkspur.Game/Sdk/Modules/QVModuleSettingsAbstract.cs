namespace Larkspur.Game.Sdk;

/// <summary>A module's settings, found among the <see cref="SdkAssets"/> by their class.</summary>
public abstract class QVModuleSettingsAbstract<T> : QVModuleSettings
    where T : QVModuleSettingsAbstract<T>, new()
{
    /// <summary>Null while the asset is missing.</summary>
    public static T? settings => field ??= new T().LoadResources();

    public virtual T? LoadResources() => SdkAssets.Load<T>();
}
