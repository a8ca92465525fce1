/*
 * Lets tests search the game's C# files and JSON data with regular expressions. Find gets the
 * files from CodeFiles, then matches line by line and yields each matched text, repeats included,
 * so a pattern that spans two lines finds nothing. A comment that follows code on its line is
 * still searched.
 */
using System.Text.RegularExpressions;

namespace Larkspur.Tests;

/// <summary>Searches the game's code and data as they are written, leaving out comment lines.</summary>
internal static class Sources
{
    public static IEnumerable<string> FindInCode(string pattern) => Find("src/Larkspur.Game", "*.cs", pattern);

    public static IEnumerable<string> FindInData(string pattern) => Find("content/data", "*.json", pattern);

    /// <summary>The names, without their extension, of the game's code files that match.</summary>
    public static IEnumerable<string> FilesWithCode(string pattern) => CodeFiles("src/Larkspur.Game", "*.cs")
        .Where(file => Lines(file).Any(line => Regex.IsMatch(line, pattern)))
        .Select(Path.GetFileNameWithoutExtension)
        .OfType<string>();

    private static IEnumerable<string> Find(string folder, string files, string pattern) => CodeFiles(folder, files)
        .SelectMany(Lines)
        .SelectMany(line => Regex.Matches(line, pattern))
        .Select(match => match.Value);

    private static IEnumerable<string> Lines(string file) => File.ReadLines(file).Where(line => !line.TrimStart().StartsWith("//"));

    private static string[] CodeFiles(string folder, string files)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the nearest one with a .slnx file, so the tests
        // must run from somewhere beneath it.
        while (root.GetFiles("*.slnx").Length == 0)
        {
            root = root.Parent!;
        }

        return Directory.GetFiles(Path.Combine(root.FullName, folder), files, SearchOption.AllDirectories);
    }
}
