/*
 * Plays whole games through Driver and the lab's helpers and checks that the game endures. The
 * tests share no fields: each hands the playing to a helper and judges what comes back, be it log
 * lines, an exception or a set of counts.
 */
namespace Larkspur.Tests;

/// <summary>Short forms of the lab's long runs: monkey, mishaps and leaks.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void A_monkey_does_the_same_on_every_replay_of_its_seed()
    {
        List<string> first = [], second = [];

        Assert.Null(Monkey.Play(seed: 2, taps: 150, first.Add).Failure);
        Monkey.Play(seed: 2, taps: 150, second.Add);

        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData("a pop-up that cannot close")]
    [InlineData("a pause that never lifts")]
    [InlineData("a board that takes no touches")]
    public void A_dead_end_is_noticed(string deadEnd)
    {
        using var game = Driver.InMenu();
        GameSceneManager.OnBuildPhaseStart += deadEnd switch
        {
            "a pop-up that cannot close" => () => Kit.PopUp(Kit.Screen("Trap")).Show(),
            "a pause that never lifts" => () => Tweens.After(0.1f, null, () => GameManager.PauseTime(true)),
            _ => () => TouchManager.EnableControlls?.Invoke(false),
        };

        // The patience set here bounds the wait: a player that gets no further must give up with a
        // TimeoutException instead of hanging the test.
        Assert.Throws<TimeoutException>(() => new SensiblePlayer(game) { PatienceSeconds = 10 }.GoToBattle());
    }

    /// <summary>Walks every file in the data folder, so that a store added later is tried too.</summary>
    [Fact]
    public void The_game_plays_on_and_keeps_its_data_through_mishaps()
    {
        var mishaps = new Mishaps();
        var stores = mishaps.DamagedStores.Where(store => store.Kind != UsageLog.FileName).ToList();
        string[] wrongTypes = ["a number for a text", "a text for a number"];
        // Takes at most two cases a store, matched by their exact names, so a renamed mishap
        // yields fewer cases and fails the counts below.
        var spoilt = stores.Select(store => (List<(string Name, Action Try)>)
        [
            .. store.Cases.Where(mishap => wrongTypes.Any(wrong => mishap.Name == $"{store.Kind} {wrong}")).Take(1),
            .. store.Cases.Where(mishap => wrongTypes.Any(wrong => mishap.Name == $"{store.Kind} cut short, its backup {wrong}")).Take(1),
        ]).ToList();
        (string Name, Action Try)[] some =
        [
            .. mishaps.FailingDisks.Take(1), .. spoilt.SelectMany(cases => cases), .. mishaps.Cultures.Take(1), .. mishaps.Lock,
        ];

        string[] every = [.. Belongings.Documents.Select(SaveSystem.GetFilePath), Preferences.FileName, RemoteConfigCache.FileName];
        // Stores must come in ordinal order of their names, which ties the counts to them: six
        // have both cases, the last only one. Checking this first keeps an empty selection from
        // passing unnoticed.
        Assert.Equal(every.Order(StringComparer.Ordinal), stores.Select(store => store.Kind));
        Assert.Equal([2, 2, 2, 2, 2, 2, 1], spoilt.Select(cases => cases.Count));
        Assert.All(some, mishap => mishap.Try());
    }

    [Fact]
    public void A_battle_leaves_nothing_behind()
    {
        using var game = Driver.InMenu(level: 3);
        // The baseline is itself taken after a round, so what a first battle creates once and
        // keeps is in both counts, and only growth from round to round fails.
        var before = LeaksCommand.PlayRound(game, [2]);

        var after = LeaksCommand.PlayRound(game, [2]);

        Assert.Equal((before.Objects, before.Subscribers, before.Tweens), (after.Objects, after.Subscribers, after.Tweens));
    }
}
