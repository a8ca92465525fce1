/*
 * Builds the controls that are scrolled, dragged, typed in or picked from. The text field and the
 * drop-down share the box and press feedback of Field and the text of FieldLabel, while the slider
 * is put together from Track and Knob. A drop-down has no list until its Opening event makes
 * OpenOptions build one from the current options, in a layer that the next tap destroys.
 */
namespace Larkspur.Game.Framework;

public static partial class Kit
{
    /// <summary>A list that scrolls up and down. Its <c>Content</c> is a column: fill it with <c>With</c> or <c>In</c>.</summary>
    public static ScrollView ScrollList(float gap = Theme.Gap, params IWidget[] items)
    {
        var list = Scroll<ScrollView>();
        list.Content.Column(gap, items).Align(Anchor.Top);
        return list;
    }

    /// <summary>A scroll view whose content spans its width and has no layout yet. It starts at the top or at the bottom.</summary>
    public static T Scroll<T>(bool fromBottom = false)
        where T : ScrollView, new()
    {
        var content = fromBottom ? Empty("Content").DockBottom(0) : Empty("Content").DockTop(0);
        content.AutoHeight = true;
        var view = Empty("Scroll").Masked().With(content).Add<T>();
        view.Content = content;
        return view;
    }

    public static Slider Slider(float value = 0, Action<float>? onChange = null, Color? color = null)
    {
        var slider = New<Slider>("Slider").Height(88);
        Track(color, 44, out var fill).In(slider).Span(Anchor.Left, Anchor.Right, new Insets(0, -22));
        slider.Fill = fill;
        slider.Handle = Knob(72).In(slider).Rect;
        // Set before onChange is attached, so the starting value is not reported as a change.
        slider.Value = value;
        slider.ValueChanged += onChange;
        slider.Handle.Add<PressFeedback>().Control = slider;
        return slider;
    }

    public static TextField TextField(string placeholder = "")
    {
        var field = Field<TextField>("TextField");
        field.Label = FieldLabel(field, 24);
        field.Placeholder = Caption(placeholder, 36).AlignLeft().In(field).Fill(new Insets(24, 8));
        return field;
    }

    public static DropDown DropDown(params string[] options)
    {
        var dropDown = Field<DropDown>("DropDown");
        dropDown.Label = FieldLabel(dropDown, 88);
        dropDown.With(Icon("icons/arrow-down", 48).At(Anchor.Right, -24));
        dropDown.SetOptions(options);
        dropDown.Opening += () => OpenOptions(dropDown);
        return dropDown;
    }

    private static T Field<T>(string name)
        where T : Control, new()
    {
        var field = Inset(Theme.Cream).Outlined(5).Height(96).Named(name).Rect.Add<T>();
        field.Rect.Add<PressFeedback>().Control = field;
        return field;
    }

    /// <summary>
    /// The text starts empty, so Text adds no TranslationHandler, even if a later value holds a #.
    /// </summary>
    private static Text FieldLabel(IWidget field, float right) =>
        Text("", Theme.DarkText(38) with { Rich = false }).OneLine().AlignLeft().In(field).Fill(24, 12, right, 8);

    private static void OpenOptions(DropDown dropDown)
    {
        const float RowHeight = 88;
        var layer = Layer(dropDown, "Options");
        layer.Add<Canvas>().SortOrder = int.MaxValue;
        // The layer is only as large as the drop-down, so the negative fill stretches the tap area
        // past it: a tap beside the list closes it.
        TapArea(layer.Destroy).In(layer).Fill(-Engine.Screen.Height);

        var list = ScrollList(0).Fill(16);
        for (var i = 0; i < dropDown.Options.Count; i++)
        {
            // A copy for each row; the lambdas would otherwise share i and all select
            // Options.Count.
            var index = i;
            var row = Shape(i == dropDown.Value ? Theme.Gold : Theme.Parchment, 20).Height(RowHeight).In(list.Content);
            FieldLabel(row, 24).Value = dropDown.Options[i];
            Tappable(row, layer.Destroy).Clicked += () => dropDown.Select(index);
        }

        // Three options give 3 * 88 + 40 = 304; from eight on the height stays at 7.5 * 88 + 40 =
        // 700 and the rest is scrolled to.
        var height = (Math.Min(dropDown.Options.Count, 7.5f) * RowHeight) + 40;
        var panel = Panel().In(layer).With(list);
        // Opens downwards only if the panel fits beneath the drop-down, otherwise upwards; the
        // offset keeps the drop-down itself uncovered.
        if (dropDown.Rect.ScreenBox.Y > height)
        {
            panel.DockTop(height, offset: dropDown.Rect.Size.Y);
        }
        else
        {
            panel.DockBottom(height, offset: dropDown.Rect.Size.Y);
        }
    }
}
