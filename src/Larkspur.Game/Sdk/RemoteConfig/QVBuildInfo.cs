namespace Larkspur.Game.Sdk;

public sealed class QVBuildInfo
{
    private static QVBuildInfo? current;

    public static QVBuildInfo Current => current ??= SdkAssets.Load<QVBuildInfo>() ?? new QVBuildInfo();

    /// <summary>A test build hides its device id and takes only the entries meant for test devices.</summary>
    public bool IsTestEnvironment;
}
