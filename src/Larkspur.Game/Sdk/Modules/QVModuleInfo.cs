/*
 * Describes one module in plain fields; Set overwrites them all in place, so whoever holds this
 * object sees the new values.
 */
namespace Larkspur.Game.Sdk;

/// <summary>What a module says about itself.</summary>
public sealed class QVModuleInfo
{
    public string Id = "";
    public string Name = "";
    public string Version = "";
    public string LogColor = "#FFFFFF";
    public string PackageUrl = "";
    public bool HasIssue;
    public bool IsDeprecated;
    public bool IsBeta;
    public List<string> Dependencies = [];

    public void Set(QVModuleInfo other)
    {
        (Id, Name, Version, LogColor, PackageUrl) = (other.Id, other.Name, other.Version, other.LogColor, other.PackageUrl);
        (HasIssue, IsDeprecated, IsBeta) = (other.HasIssue, other.IsDeprecated, other.IsBeta);
        // Builds a new list, so later changes to the other's dependencies don't show here.
        Dependencies = [.. other.Dependencies];
    }
}
