/*
 * Follows the player from screen to screen and reports suggested, clicked and claimed controls as
 * design events. A screen registers through InitializeTrackableScreen, which also listens to its
 * controls; setting CurrentScreen then makes the former screen the source. The path is kept in
 * preferences as names, and StoredScreen turns a name back into a registered screen, so an
 * unregistered one reads as null. The public send methods go through SendTrackingEvent, which
 * collects the path in an EventData, and Send, which turns that into fields.
 */
namespace Larkspur.Game.Tracking;

/// <summary>Reports how the player moves between the screens that register here, and which of their controls get used.</summary>
public static class TrackingEventManager
{
    public const string EventId = "UserBehavior";
    private const string CurrentScreenKey = "CurrentScreen";
    private const string SourceScreenKey = "SourceScreen";
    private const string SourceElementKey = "SourceElement";
    private const string NoElement = "None";

    private static readonly List<TrackableAbstract> Screens = [];

    public static TrackableAbstract? CurrentScreen
    {
        get => StoredScreen(CurrentScreenKey);
        set
        {
            // Must run before the new name is saved, or the new screen would be recorded as its
            // own source.
            LastSourceScreen = CurrentScreen;
            Host.Preferences.SetString(CurrentScreenKey, value?.StringPlacement ?? "");
        }
    }

    public static TrackableAbstract? LastSourceScreen
    {
        get => StoredScreen(SourceScreenKey);
        set
        {
            // Null is ignored, so the last known source remains when the current screen can't be
            // found.
            if (value != null)
            {
                Host.Preferences.SetString(SourceScreenKey, value.StringPlacement);
            }
        }
    }

    public static string LastSourceElementName
    {
        // Before any click this gives "None", which Send reports as an empty text.
        get => Host.Preferences.GetString(SourceElementKey, NoElement);
        set => Host.Preferences.SetString(SourceElementKey, value);
    }

    public static GameMode CurrentGameMode => CurrentScreen is { IsGameplay: true } ? GameMode.Gameplay : GameMode.Home;

    public static void InitializeTrackableScreen(TrackableAbstract screen)
    {
        // Registering the same screen again stops here; otherwise its controls would get a second
        // listener and report each click twice.
        if (Screens.Contains(screen))
        {
            return;
        }

        // A screen that is rebuilt with its scene takes the place of its predecessor.
        Screens.RemoveAll(known => known.screen == screen.screen);
        Screens.Add(screen);
        if (screen.autoClickListener)
        {
            screen.InteractableElements.FindAll(element => element.UseClickListener).ForEach(Listen);
        }
    }

    public static void SendScreenSuggestedEvent() => SendTrackingEvent(null, Status.Suggested);

    public static void SendSuggestedEvent(InteractableElement element) => SendTrackingEvent(element, Status.Suggested);

    public static void SendClaimedEvent(InteractableElement element) => SendTrackingEvent(element, Status.Claimed);

    public static void SendClickedEvent(InteractableElement element)
    {
        // The event goes out first, so it still names the previously clicked control as its
        // source. Only then does this control become the source for the next event.
        SendTrackingEvent(element, Status.Clicked);
        LastSourceElementName = element.StringName;
    }

    /// <summary>
    /// Clears the path only; the dates that DaysSinceFirstClick saves under keys of its own remain.
    /// </summary>
    public static void ResetSavedValues()
    {
        Host.Preferences.Delete(CurrentScreenKey);
        Host.Preferences.Delete(SourceScreenKey);
        Host.Preferences.Delete(SourceElementKey);
    }

    /// <summary>The shop counts as whatever screen it was opened from.</summary>
    internal static bool IsGameplay(ScreenName screen)
    {
        // A shop opened from LevelScreen counts as gameplay, and one opened from MainMenuScreen
        // doesn't. With no known source, or with the shop as its own source, the result is false.
        var source = LastSourceScreen?.screen;
        if (screen == ScreenName.ShopScreen && source == ScreenName.ShopScreen)
        {
            Log.Error($"{screen} {source}");
        }

        return (screen == ScreenName.ShopScreen ? source : screen) == ScreenName.LevelScreen;
    }

    /// <summary>
    /// Gives null if the saved name belongs to no screen registered in this run, as can happen just
    /// after the game starts.
    /// </summary>
    private static TrackableAbstract? StoredScreen(string key) =>
        Screens.Find(screen => screen.StringPlacement == Host.Preferences.GetString(key));

    /// <summary>
    /// A slider or drop-down reports a click at each change of value. An element with no control,
    /// or one of another kind, gets no listener, so its use has to be sent by hand.
    /// </summary>
    private static void Listen(InteractableElement element)
    {
        switch (element.Selectable)
        {
            case Button button:
                button.Clicked += () => SendClickedEvent(element);
                break;
            case Slider slider:
                slider.ValueChanged += _ => SendClickedEvent(element);
                break;
            case DropDown dropDown:
                dropDown.ValueChanged += _ => SendClickedEvent(element);
                break;
        }
    }

    /// <summary>
    /// A null element stands for the screen as a whole and is sent with an empty name and the type
    /// None.
    /// </summary>
    private static void SendTrackingEvent(InteractableElement? element, Status status) => Send(new EventData(
        LastSourceScreen,
        LastSourceElementName,
        CurrentScreen,
        element?.StringName ?? "",
        status,
        element?.Type ?? InteractableType.None,
        CurrentGameMode));

    private static void Send(EventData data)
    {
        var mode = data.CurrentGameMode.ToString();
        var screenName = data.CurrentScreen?.StringPlacement ?? "";
        var elementName = data.CurrentElementName;
        // Filling the fields can also write: for a click, ActivationDX calls DaysSinceFirstClick,
        // which saves the date the first time. Other statuses send an empty text and save nothing.
        var fields = new Dictionary<string, object>
        {
            ["SourceScreen"] = data.SourceScreen?.StringPlacement ?? "",
            ["SourceElement"] = data.SourceElementName == NoElement ? "" : data.SourceElementName,
            ["CurrentScreen"] = screenName,
            ["CurrentElement"] = elementName,
            ["Status"] = data.Status.ToString(),
            ["ElementType"] = data.Type == InteractableType.None ? "" : data.Type.ToString(),
            ["GameMode"] = mode,
            ["Progression_01"] = mode,
            ["MaxStartedProgression_02"] = TrackingEventSettings.MaxStartedLevel,
            ["MaxStartedProgression_03"] = TrackingEventSettings.MaxSubLevelStarted,
            ["LastStartedProgression_02"] = TrackingEventSettings.LastStartedLevel,
            ["LastStartedProgression_03"] = TrackingEventSettings.LastSubLevelStarted,
            ["ActivationDX"] = data.Status == Status.Clicked ? DaysSinceFirstClick($"{screenName}_{elementName}") : "",
            ["ABCohort"] = QVRemoteConfig.CurrentABTest?.Id ?? "",
            ["RVWatchedCount"] = TrackingEventSettings.RvWatchedCount,
            ["InterstitialWatchedCount"] = TrackingEventSettings.InterstitialWatchedCount,
        };

        var lines = fields.Select(field => $"{field.Key}: {field.Value}");
        Log.Info($"[TrackingEvent] New event sent for {elementName} : \n{string.Join('\n', lines)}");
        QVGameAnalytics.Instance.SendDesignEventDictio(EventId, fields, 0);
    }

    /// <summary>
    /// Counts full days of 24 hours since the first click on this control in this screen: 47 hours
    /// later gives "1". The first click itself saves the date and returns an empty text, which sets
    /// it apart from a later click on the same day, "0".
    /// </summary>
    private static string DaysSinceFirstClick(string key)
    {
        if (Host.Preferences.Has(key))
        {
            return $"{(Host.Now - DateUtils.ConvertInvariant(Host.Preferences.GetString(key))).Days}";
        }

        Host.Preferences.SetString(key, DateUtils.ToInvariant(Host.Now));
        return "";
    }
}
