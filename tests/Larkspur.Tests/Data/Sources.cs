using System.Text.RegularExpressions;

namespace Larkspur.Tests;

/// <summary>Searches the game's code and data as they are written, leaving out comment lines.</summary>
internal static class Sources
{
    public static IEnumerable<string> FindInCode(string pattern) => Find("src/Larkspur.Game", "*.cs", pattern);

    public static IEnumerable<string> FindInData(string pattern) => Find("content/data", "*.json", pattern);

    private static IEnumerable<string> Find(string folder, string files, string pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("*.slnx").Length == 0)
        {
            root = root.Parent!;
        }

        return Directory.GetFiles(Path.Combine(root.FullName, folder), files, SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//"))
            .SelectMany(line => Regex.Matches(line, pattern))
            .Select(match => match.Value);
    }
}
