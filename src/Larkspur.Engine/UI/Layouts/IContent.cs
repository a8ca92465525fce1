namespace Larkspur.Engine.UI;

/// <summary>What gives a rect with an automatic width or height its size.</summary>
internal interface IContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
