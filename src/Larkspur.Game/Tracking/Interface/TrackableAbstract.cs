namespace Larkspur.Game.Tracking;

/// <summary>The base of a screen that reports its use. It registers through <see cref="TrackingEventManager"/>.</summary>
public abstract class TrackableAbstract : Component, ITrackable
{
    public ScreenName screen;
    public bool autoClickListener = true;
    public List<InteractableElement> InteractableElements = [];
    public List<InteractableElement> SuggestedElements = [];

    /// <summary>For a screen to note that its <see cref="InitCustomEvents"/> has run.</summary>
    public bool AreCustomEventsInitialized;

    public string StringPlacement => screen.ToString();

    public bool IsGameplay => TrackingEventManager.IsGameplay(screen);

    public virtual void SetCurrentScreen() => TrackingEventManager.CurrentScreen = this;

    public virtual void InitCustomEvents() => Log.Error("InitCustomEvents not implemented in " + screen);

    public virtual void SendSuggestedElementsEvent(List<InteractableElement> elements) =>
        elements.ForEach(TrackingEventManager.SendSuggestedEvent);
}
