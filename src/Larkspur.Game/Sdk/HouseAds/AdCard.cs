namespace Larkspur.Game.Sdk;

/// <summary>The place on screen where one poster at a time appears. A full-screen card can also count down a video.</summary>
public sealed class AdCard : Component
{
    public Image picture = null!;
    public Text title = null!;
    public Text slogan = null!;

    /// <summary>Null for a card that sits beside the running game.</summary>
    public FullScreenAd? fullScreen;

    private Action? onClicked;
    private Action<bool>? onEnded;

    /// <param name="videoSeconds">Null for an ad without a reward.</param>
    /// <param name="ended">Called once; with true when a video ran to its end.</param>
    public void Open(HouseAdPoster poster, float? videoSeconds, Action clicked, Action<bool> ended)
    {
        (onClicked, onEnded) = (clicked, ended);
        picture.Sprite = poster.picture;
        title.Value = Texts.Get(poster.title);
        slogan.Value = Texts.Get(poster.slogan);
        Owner.SetActive(true);
        fullScreen?.Play(videoSeconds, () => End(watched: true));
    }

    public void Click() => onClicked?.Invoke();

    public void Close() => End(watched: false);

    private void End(bool watched)
    {
        if (onEnded is not { } ended)
        {
            return;
        }

        (onClicked, onEnded) = (null, null);
        if (fullScreen == null)
        {
            Owner.SetActive(false);
        }
        else
        {
            fullScreen.Stop();
        }

        ended(watched);
    }
}
