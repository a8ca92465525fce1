namespace Larkspur.Game.Framework;

public static class ScrollViewFocusFunctions
{
    /// <summary>Centres the item at once, on each axis that scrolls and as far as the content allows.</summary>
    public static void FocusOnItem(this ScrollView scrollView, Rect item) => scrollView.CenterOn(item);
}
