namespace Larkspur.Game.Frontend;

/// <summary>Gives the image on its object a currency's sprite.</summary>
public sealed class ResourceImageAutoSetter : Component
{
    public ResourceType type;

    protected override void OnFirstFrame() => Owner.Get<Image>()!.Sprite = ResourceMethods.GetData(type).sprite;
}
