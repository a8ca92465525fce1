namespace Larkspur.Game.Framework;

public static class ScrollViewFocusFunctions
{
    /// <inheritdoc cref="ScrollView.PositionCentering(Vector2)"/>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint) =>
        scrollView.PositionCentering(focusPoint);

    /// <inheritdoc cref="ScrollView.PositionCentering(Rect)"/>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Rect item) => scrollView.PositionCentering(item);

    /// <summary>Centres the item at once, on each axis that scrolls and as far as the content allows.</summary>
    public static void FocusOnItem(this ScrollView scrollView, Rect item) => scrollView.CenterOn(item);
}
