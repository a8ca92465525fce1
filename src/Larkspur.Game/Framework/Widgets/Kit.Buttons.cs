namespace Larkspur.Game.Framework;

public static partial class Kit
{
    /// <summary>Gold: the thing to do on this screen.</summary>
    public static KitButton PrimaryButton(string text, Action? onClick = null, string? icon = null) =>
        Button(Theme.Gold, text, onClick, icon);

    public static KitButton SecondaryButton(string text, Action? onClick = null, string? icon = null) =>
        Button(Theme.Blue, text, onClick, icon);

    /// <summary>For buying, upgrading and claiming.</summary>
    public static KitButton GreenButton(string text, Action? onClick = null, string? icon = null) =>
        Button(Theme.Green, text, onClick, icon);

    public static KitButton DangerButton(string text, Action? onClick = null, string? icon = null) =>
        Button(Theme.Red, text, onClick, icon);

    /// <summary>For whatever is paid for by watching a video.</summary>
    public static KitButton VideoButton(string text, Action? onClick = null) => Button(Theme.Purple, text, onClick, "icons/video");

    public static KitButton IconButton(string icon, Action? onClick = null, Color? color = null, float size = 112)
    {
        var button = Button(color ?? Theme.Blue, "", onClick, icon).Size(size).Padding(new Insets(0, 0, 0, size * 0.08f)).Named(icon);
        button.Label.Hidden();
        button.Icon.Size(size * 0.62f);
        button.Face.Raised(size * 0.09f, size * 0.07f).Rounded(size * 0.3f);
        return button;
    }

    public static KitButton CloseButton(Action? onClick = null) => IconButton("icons/close", onClick, Theme.Red, 100).Named("Close");

    /// <summary>The caption is one short word or a countdown.</summary>
    public static SideButton SideButton(string icon, string caption, Action? onClick = null, Color? color = null)
    {
        var root = Empty(caption.Length > 0 ? caption.Trim('#') : icon).Size(Framework.SideButton.Width, 168);
        var button = Wire(root.Add<SideButton>(), onClick);
        // The rails stand over the map as it scrolls: their shapes are drawn from pictures, so that they join the batch of the
        // map's sprites.
        button.Face = Shape(color ?? Theme.LightBlue, Theme.Radius).Outlined().Raised(10).Pictured().Size(136).At(Anchor.Top);
        (button.Face.Rim, button.Face.Shadow) = (5, 6);
        button.Face.With(Shape(Theme.Cream, 24).Pictured().Fill(14, 14, 14, 22));
        button.Icon = Icon(icon, 104).In(button.Face).CenteredAt(Anchor.Center, 0, 8);
        button.Label = LightLabel(caption, 28).OneLine().Fill(4, -4, 4, -2);
        button.RedDot = RedDot(button.Face).CenteredAt(Anchor.TopRight, -16, -18).Hidden().Rect;
        var pill = Shape(Theme.Night, Round).Outlined(4).Pictured().DockBottom(48).With(button.Label);
        root.Add(new TwoLinesWhenLong(pill, button.Label));
        return button.With(button.Face, pill);
    }

    /// <summary>
    /// The rails can be no wider than the map leaves them, so a caption that would shrink below the smallest size takes two
    /// lines, in a taller pill under a taller button.
    /// </summary>
    private sealed class TwoLinesWhenLong(Shape pill, Text caption) : Widget
    {
        private const float Taller = 32;

        protected override void OnFirstFrame()
        {
            if (caption.FontSize >= Theme.SmallestText)
            {
                return;
            }

            caption.Restyle(caption.Style with { Wrap = true, LineSpacing = 0.85f });
            pill.DockBottom(48 + Taller);
            Rect.Height(Rect.Size.Y + Taller);
        }
    }

    /// <summary>A button with an icon and a label in a row; more can be added to the row with <c>With</c>.</summary>
    public static KitButton Button(Color color, string text, Action? onClick = null, string? icon = null)
    {
        var face = Shape(color, Theme.Radius).Outlined().Raised(14, 11).Size(400, Theme.ButtonHeight);
        face.Shadow = 7;
        var button = Wire(face.Rect.Add<KitButton>(), onClick).Named(text.Length > 0 ? text.Trim('#') : "Button");
        button.Face = face;
        button.Icon = icon is null ? Image().Size(72).Hidden() : Icon(icon, 72);
        button.Label = LightLabel(text, 50);
        return button.Row(Theme.SmallGap, button.Icon, button.Label).Padding(new Insets(24, 8, 24, 20));
    }

    /// <summary>Makes a button of any widget, with the kit's click and its hovered, pressed and disabled looks.</summary>
    public static Button Tappable(IWidget widget, Action? onClick = null) => Wire(widget.Rect.Add<Button>(), onClick);

    /// <summary>An unseen, silent button over its whole parent, for "tap to continue".</summary>
    public static Button TapArea(Action onClick)
    {
        var area = New<Button>("TapArea").Fill();
        area.Clicked += onClick;
        return area;
    }

    public static Toggle Toggle(bool isOn, Action<bool>? onChange = null)
    {
        var track = Inset(Theme.Stone).Rounded(Round).Outlined().Size(168, 88).Named("Toggle");
        var toggle = Wire(track.Rect.Add<Toggle>(), null);
        toggle.Track = track;
        toggle.Knob = Knob(72).In(track).Rect;
        toggle.IsOn = isOn;
        toggle.Changed += onChange;
        return toggle;
    }

    /// <summary>A strip of equal tabs without a width of its own. The first is selected.</summary>
    public static Tabs Tabs(Action<int>? onSelect, params string[] titles)
    {
        var tabs = NightInset().Rounded(Theme.Radius).Outlined().Height(116).Row(8).Padding(12).Named("Tabs").Rect.Add<Tabs>();
        foreach (var title in titles)
        {
            var tab = Button(Theme.Night, title).Height(92).Grow().Padding(new Insets(16, 4, 16, 12)).In(tabs);
            tab.Face.Raised(8).Outlined(0).Rounded(26).Shadow = 0;
            tab.Label.Restyle(Theme.LightText(38));
            tabs.AddTab(tab);
        }

        tabs.Selected += onSelect;
        return tabs;
    }

    private static Shape Knob(float size) => Shape(Theme.Cream, Round).Outlined(5).Raised(7).Size(size).CenteredAt(Anchor.Center);

    private static T Wire<T>(T button, Action? onClick)
        where T : Button
    {
        button.Rect.Add<PressFeedback>().Control = button;
        button.Rect.Add<SetButtonSound>();
        button.Clicked += onClick;
        return button;
    }
}
