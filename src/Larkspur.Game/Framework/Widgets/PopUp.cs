namespace Larkspur.Game.Framework;

/// <summary>A pop-up's frame. Call <see cref="Show"/> or fade its <see cref="Group"/>: the card springs in either way.</summary>
public sealed class PopUp : Widget
{
    private float? targetAlpha;
    private bool wasOpen;

    public Canvas Canvas { get; internal set; } = null!;

    public CanvasGroup Group { get; internal set; } = null!;

    public Shape Dimmer { get; internal set; } = null!;

    public Rect Card { get; internal set; } = null!;

    /// <summary>The column that holds the pop-up's contents.</summary>
    public Rect Body { get; internal set; } = null!;

    public Ribbon Ribbon { get; internal set; } = null!;

    public Text Title => Ribbon.Label;

    /// <summary>Inactive until <see cref="OnClose"/> gives it something to do.</summary>
    public KitButton CloseButton { get; internal set; } = null!;

    public bool IsShown => Group.BlocksTouches && Rect.IsActive;

    public T Add<T>()
        where T : Component, new() => Rect.Add<T>();

    public PopUp OnClose(Action action)
    {
        CloseButton.Rect.SetActive(true);
        CloseButton.Clicked += action;
        return this;
    }

    /// <summary>For a pop-up that is opened by activating its object: it starts inactive, and fades in at each activation.</summary>
    public PopUp ShownByActivation()
    {
        Rect.SetActive(false);
        Rect.Add<ShowOnActivation>();
        return this;
    }

    public void Show()
    {
        Rect.SetActive(true);
        SetShown(true);
    }

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        Group.Interactable = Group.BlocksTouches = shown;
        targetAlpha = shown ? 1 : 0;
    }

    protected override void OnDeactivate()
    {
        var wasShown = wasOpen;
        Overlay.Follow(Canvas, false, ref wasShown);
        wasOpen = false;
    }

    protected override void OnLateFrame()
    {
        if (targetAlpha is { } target)
        {
            var step = Time.RealDelta / Theme.FadeTime;
            var arrived = Math.Abs(target - Group.Alpha) <= step;
            Group.Alpha = arrived ? target : Group.Alpha + MathF.CopySign(step, target - Group.Alpha);
            targetAlpha = arrived ? null : target;
        }

        var isOpen = Group.Alpha > 0 && Group.BlocksTouches;
        if (isOpen != wasOpen)
        {
            SoundManager.Play(isOpen ? "PopUpOpen" : "PopUpClose");
        }

        if (isOpen && !wasOpen)
        {
            Rehearsals.StandAside();
        }

        Overlay.Follow(Canvas, isOpen, ref wasOpen);

        // Starts a fifth too small and overshoots a little on the way.
        var rest = Group.Alpha - 1;
        Card.Look = new Look(Swell: 0.2f * rest * rest * ((3 * rest) + 2));
    }

    private sealed class ShowOnActivation : Widget
    {
        protected override void OnActivate()
        {
            var popUp = Rect.Get<PopUp>()!;
            popUp.Group.Alpha = 0;
            popUp.SetShown(true);
        }
    }
}
