namespace Larkspur.Tests;

/// <summary>Ways into the game for the SDK's tests, most of which need no more than the boot scene.</summary>
internal static class SdkGame
{
    /// <summary>A player who has allowed the usage log, a few frames into the boot, with these remote values cached.</summary>
    public static Driver Started(Dictionary<string, object>? remote = null, Action? prepare = null, DriverOptions? options = null)
    {
        var game = Driver.BootWith(
            () =>
            {
                Driver.SkipIntroductions();
                Driver.CacheRemoteValues(Host.Files, remote ?? []);
                prepare?.Invoke();
            },
            options);
        game.Step(10);
        return game;
    }

    public static void Install(string sdkFields) => Host.Files.WriteText(InstallSettings.FileName, $$"""{ "sdk": { {{sdkFields}} } }""");

    public static int Usages(this Driver game, string words) => game.UsageLines.Count(line => line.Contains(words));
}
