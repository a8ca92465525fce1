using System.Globalization;

namespace Larkspur.Lab;

/// <summary>
/// Taps, drags and waits at random, and never waits for an animation to end. It fails when the game throws or logs an error,
/// when a total goes negative, and when a <see cref="SensiblePlayer"/> who takes over now and then finds no way on.
/// </summary>
public sealed partial class Monkey
{
    private const int ActionsRemembered = 25;
    private const int MeanTapsBetweenChecks = 400;
    private const int MeanActionsBetweenPictures = 150;
    private const int PictureWidth = Screen.Width / 10;
    private const int PictureHeight = Screen.Height / 10;

    private readonly Driver game;
    private readonly Random random;
    private readonly Action<string>? trace;
    private readonly Queue<string> lastActions = [];
    private readonly Dictionary<string, int> deeds = [];
    private readonly Dictionary<string, int> places = [];
    private readonly Dictionary<string, int> tapsByControl = [];
    private GameState lastState;
    private int taps;

    /// <summary>The share of moves that push the game on. Chance alone would hardly ever see a battle's end.</summary>
    private double ambition;

    /// <summary>Enemies drop dead for a lucky monkey; its own boards win too seldom.</summary>
    private bool isLucky;

    private Monkey(Driver game, int seed, Action<string>? trace) => (this.game, random, this.trace) = (game, new Random(seed), trace);

    /// <param name="trace">Hears of every action before it is made.</param>
    public static (MonkeyFinding Done, FailureFinding? Failure) Play(int seed, int taps, Action<string>? trace = null)
    {
        var start = (Start)(seed % 3);
        var files = StartingSaves.Make(start, seed);
        if (seed % 10 == 5)
        {
            files.WriteText("settings.json", """{ "developer": true }""");
        }

        var culture = seed % 2 == 0 ? CultureInfo.GetCultureInfo("de-DE") : CultureInfo.InvariantCulture;
        using var game = Driver.Boot(new DriverOptions { Seed = seed, Files = files, Culture = culture, LeavesOffersOpen = true });
        var monkey = new Monkey(game, seed, trace);
        FailureFinding? failure = null;
        try
        {
            monkey.PlayUntil(taps);
        }
        catch (Exception exception)
        {
            var problem = exception is TimeoutException or InvalidOperationException ? exception.Message : exception.ToString();
            var story = string.Join("\n    ", monkey.lastActions.Prepend("  The last actions:"));
            failure = new FailureFinding(seed, $"{start} save, tap {monkey.taps}", $"{problem}\n{story}");
        }

        return (new MonkeyFinding(seed, start, monkey.taps, monkey.deeds, monkey.places), failure);
    }

    private static void Count(Dictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;

    private void PlayUntil(int lastTap)
    {
        // Drawing can throw too. A small picture now and then is enough to find out.
        using var renderer = new FrameRenderer();
        using var picture = new Picture(PictureWidth, PictureHeight);
        while (taps < lastTap)
        {
            var nextCheck = Math.Min(lastTap, taps + random.Next(2 * MeanTapsBetweenChecks));
            (ambition, isLucky) = (AnyOf([0, 0.03, 0.3, 0.3]), random.Next(2) == 0);
            while (taps < nextCheck)
            {
                Act();
                if (random.Next(MeanActionsBetweenPictures) == 0)
                {
                    Note("draw the screen");
                    renderer.Draw(picture.Canvas, PictureWidth, PictureHeight);
                }

                Inspect();
            }

            Note("way on checked");
            new SensiblePlayer(game, Remember).ProveWayOn(endInBattle: random.Next(2) == 0);
            Inspect();
        }
    }

    private void Inspect()
    {
        if (game.Errors.FirstOrDefault() is { } error)
        {
            throw new InvalidOperationException($"The game logged: {error}");
        }

        foreach (var (_, warning) in game.Logged.Where(line => line.Kind == LogKind.Warning))
        {
            Count(deeds, $"warned: {string.Concat(warning.Take(60).TakeWhile(sign => !char.IsDigit(sign)))}");
        }

        game.Logged.Clear();
        foreach (var type in Enum.GetValues<ResourceType>().Where(type => ResourceMethods.GetValue(type) < 0))
        {
            throw new InvalidOperationException($"The total of {type} is {ResourceMethods.GetValue(type)}.");
        }

        if (lastState != GameManager.Instance.State)
        {
            lastState = GameManager.Instance.State;
            Count(deeds, $"state {lastState} entered");
        }
    }

    private void Note(string deed, object? detail = null)
    {
        Count(deeds, deed);
        Remember($"{deed} {detail}");
    }

    private void Remember(string action)
    {
        var line = $"{taps,6} {game.Clock.GetUtcNow():HH:mm:ss.ff} {GameManager.Instance.State,-4} {action}";
        trace?.Invoke(line);
        lastActions.Enqueue(line);
        if (lastActions.Count > ActionsRemembered)
        {
            lastActions.Dequeue();
        }
    }
}
