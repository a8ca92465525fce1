using Larkspur.Desktop;
using Larkspur.Desktop.Platform;

namespace Larkspur.Tests;

public sealed class DesktopPlatformTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("larkspur-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("https://example.com/terms?a=1&b=2", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_https_addresses_are_opened(string address, bool opens) => Assert.Equal(opens, Browser.CommandFor(address) != null);

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_size_over_several_launches()
    {
        const int Limit = 2000;
        for (var launch = 0; launch < 3; launch++)
        {
            using var log = new LogFile(folder.FullName, Limit);
            for (var line = 0; line < 200; line++)
            {
                log.Write(LogKind.Info, $"launch {launch}, line {line}");
            }
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), Limit, 2.1 * Limit);
        Assert.EndsWith("launch 2, line 199", File.ReadLines(Path.Combine(folder.FullName, "larkspur.log")).Last());
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_neither_the_start_nor_the_log()
    {
        var blocked = Path.Combine(folder.FullName, "a-file");
        File.WriteAllText(blocked, "");
        using var log = new LogFile(blocked);

        Assert.Null(DataFolder.Claim(blocked));
        Assert.Null(Record.Exception(() => log.Write(LogKind.Error, "lost")));
    }

    [Fact]
    public void Only_one_copy_of_the_game_has_a_data_folder_at_a_time()
    {
        using (DataFolder.Claim(folder.FullName))
        {
            Assert.Throws<StartException>(() => DataFolder.Claim(folder.FullName));
        }

        using var next = DataFolder.Claim(folder.FullName);
        Assert.NotNull(next);
    }

    [Fact]
    public void Durable_writes_end_with_the_newest_text_and_a_failed_one_is_reported()
    {
        var problems = new List<string>();
        var store = new FolderStore(folder.FullName, problems.Add);
        folder.CreateSubdirectory("taken.json");

        store.ReplaceTextDurably("taken.json", "lost");
        store.ReplaceTextDurably("deleted.json", "gone");
        store.Delete("deleted.json");
        for (var version = 1; version <= 100; version++)
        {
            store.ReplaceTextDurably("saves/backup.json", $"é{version}");
        }

        store.FinishWrites();
        Assert.Equal("é100", store.ReadText("saves/backup.json"));
        Assert.False(store.Exists("deleted.json"));
        Assert.Contains("taken.json", Assert.Single(problems));
    }
}
