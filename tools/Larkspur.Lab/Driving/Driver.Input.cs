namespace Larkspur.Lab;

// Input goes through the same queue as the window's, so a covered or disabled control is not hit.
public sealed partial class Driver
{
    /// <summary>Where in a control to try, as fractions of its box: a player also taps the part that peeks out.</summary>
    private static readonly Vector2[] TapSpots = [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    public void FingerDown(Vector2 point) => Send(InputQueue.Down, point);

    public void FingerMove(Vector2 point) => Send(InputQueue.Move, point);

    public void FingerUp() => Send(InputQueue.Up, Touch.Finger.Position);

    public void TapAt(Vector2 point)
    {
        FingerDown(point);
        FingerUp();
    }

    /// <summary>Taps the control that has this object name, lies in an object of this name, or shows this text or #Key#.</summary>
    /// <exception cref="InvalidOperationException">There is none, or it is covered or disabled.</exception>
    public void Tap(string nameOrText)
    {
        var matches = FindControls(nameOrText);
        if (matches.Count == 0)
        {
            var choices = string.Join(", ", ReachableControls().Select(control => control.Owner.Name).Distinct());
            throw new InvalidOperationException($"No active control is called or shows \"{nameOrText}\". Within reach: {choices}.");
        }

        Tap(matches.Find(CanTap) ?? matches.Find(control => control.Rect.Opacity > 0) ?? matches[0]);
    }

    /// <summary>Taps the control on, below or above a component's object.</summary>
    public void Tap(Component component) => Tap(component.Owner);

    public void Tap(SceneObject node) => Tap(
        node.GetInChildren<Control>()
        ?? node.GetInParents<Control>()
        ?? throw new InvalidOperationException($"\"{node}\" has no control."));

    public void Tap(Control control)
    {
        if (!control.IsUsable)
        {
            throw new InvalidOperationException($"\"{control.Owner}\" is {(control.Owner.IsActive ? "disabled" : "inactive")}.");
        }

        if (TapPoint(control) is not { } point)
        {
            var cover = Canvas.HitTest(control.Rect.ScreenBox.Center);
            var reason = cover is null ? "hidden or off the screen" : $"covered by \"{cover}\"";
            throw new InvalidOperationException($"\"{control.Owner}\" is {reason}.");
        }

        TapAt(point);
    }

    public bool CanTap(string nameOrText) => FindControls(nameOrText).Exists(CanTap);

    public bool CanTap(Control control) => control.IsUsable && TapPoint(control) is not null;

    /// <summary>Every control that a player could use now.</summary>
    public List<Control> ReachableControls() => Stage.FindAll<Control>().FindAll(CanTap);

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        FingerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            FingerMove(Vector2.Lerp(from, to, (float)i / frames));
        }

        FingerUp();
    }

    /// <summary>Turns the wheel over a point; positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        InputQueue.Move(point);
        Send(InputQueue.Wheel, notches);
    }

    /// <summary>Brings a widget to the middle of the scroll view that holds it.</summary>
    public void ScrollTo(IWidget widget)
    {
        widget.Rect.GetInParents<ScrollView>()?.CenterOn(widget.Rect);
        Step();
    }

    public void Type(string text) => Send(InputQueue.Type, text);

    public void PressKey(Key key) => Send(InputQueue.Key, key);

    /// <summary>The texts, without their tags, that are on the screen and not transparent. Something may still lie over them.</summary>
    public List<string> VisibleTexts() => ShownLabels().Select(text => text.PlainText).ToList();

    /// <summary>Whether a visible text contains these words or the translation of this #Key#.</summary>
    public bool Sees(string words) => Translate(words) is var wanted && ShownLabels().Any(text => Shows(text, wanted, whole: false));

    /// <summary>The visible texts that do not fit their place even at their smallest size.</summary>
    public List<string> OverflowingTexts() =>
        ShownLabels().Where(text => text.Overflows).Select(text => $"{text.Owner}: {text.PlainText}").ToList();

    /// <summary>The texts shown on the screen or the board, also those scrolled out of sight, that had to shrink below the smallest readable size.</summary>
    public List<string> ShrunkTexts()
    {
        Canvas.UpdateLayouts();
        return Stage.FindAll<Text>().Where(text => text is { IsRunning: true, Value.Length: > 0 } && IsShrunkTooFar(text))
            .Select(text => $"{text.Owner}: {text.PlainText} at {text.FontSize:0.#}").ToList();
    }

    /// <summary>Whether a text is shown, and its room made it shrink smaller than the screen allows. A closed pop-up keeps the
    /// layout of some earlier moment, which says nothing.</summary>
    public static bool IsShrunkTooFar(Text text) => text is { Alpha: > 0, Rect.Opacity: > 0 }
        && text.FontSize < Theme.SmallestText && text.FontSize < text.Style.Size;

    private static string Translate(string words) => words.Contains('#') ? Texts.Get(words) : words;

    private static bool Shows(Text text, string words, bool whole) => whole
        ? text.PlainText.Equals(words, StringComparison.OrdinalIgnoreCase)
        : text.PlainText.Contains(words, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<Text> ShownLabels()
    {
        Canvas.UpdateLayouts();
        return Stage.FindAll<Text>().Where(text => text is { Enabled: true, Alpha: > 0, Value.Length: > 0, Rect.Opacity: > 0 })
            .Where(text => text.Rect.GetInParents<Canvas>() is not null && text.Rect.ScreenBox.Overlaps(Screen.Bounds));
    }

    private static List<Control> FindControls(string nameOrText)
    {
        var words = Translate(nameOrText);
        var controls = Stage.FindAll<Control>();
        var named = controls.Where(control => control.Owner.Name == nameOrText);
        var labelled = Stage.FindAll<Text>().Where(text => Shows(text, words, whole: true))
            .Select(text => text.Owner.GetInParents<Control>()).OfType<Control>().Where(control => control is not ScrollView);
        var held = controls.Where(control => control.Owner.Parent?.Name == nameOrText);
        return [.. named, .. labelled, .. held];
    }

    private static Vector2? TapPoint(Control control)
    {
        Canvas.UpdateLayouts();
        var box = control.Rect.ScreenBox;
        box = Box.Between(Vector2.Clamp(box.Min, Vector2.Zero, Screen.Bounds.Max), Vector2.Clamp(box.Max, Vector2.Zero, Screen.Bounds.Max));
        foreach (var spot in TapSpots)
        {
            var point = box.Min + (box.Size * spot);
            if (Canvas.ControlAt(point) == control)
            {
                return point;
            }
        }

        return null;
    }

    private void Send<T>(Action<T> queue, T value)
    {
        queue(value);
        Step();
    }
}
