namespace Larkspur.Game.Sdk;

/// <summary>A make-believe ad from within the kingdom.</summary>
public sealed class HouseAdPoster
{
    public Sprite picture = null!;
    public string title = null!;
    public string slogan = null!;
}
