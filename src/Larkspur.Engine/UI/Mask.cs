namespace Larkspur.Engine.UI;

/// <summary>Confines the drawing and the touching of a rect's children to the rect. Children wholly outside cost nothing.</summary>
public sealed class Mask : Widget
{
    public float Radius { get; set; }
}
