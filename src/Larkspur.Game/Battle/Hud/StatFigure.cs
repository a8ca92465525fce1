/*
 * Shows one number with its suffix and plays the feedback for a change. StatsController sets Value
 * first, then calls Write for a silent update or AnimateStatChange for a visible one, possibly
 * later, when flying icons land.
 */
namespace Larkspur.Game.Battle;

/// <summary>One figure of the stats panel, which swells and tints when it changes.</summary>
public sealed class StatFigure : Widget
{
    public Image icon = null!;
    public Text text = null!;

    /// <summary>What follows the number, with the words that go with it.</summary>
    public string suffix = "";

    private Tween? flash;
    private Text? note;

    /// <summary>
    /// Setting it does not redraw; the old text stays until Write runs.
    /// </summary>
    public float Value { get; set; }

    public void Write() => text.Value = Format(Value) + Texts.Format(suffix, Value);

    /// <summary>Each icon that lands starts it afresh.</summary>
    public void AnimateStatChange(float change)
    {
        // The call may come from an icon that lands after the widget is gone.
        if (IsGone)
        {
            return;
        }

        Write();
        var colors = GameSettings.Instance.colorData;
        var color = change > 0 ? colors.statUpgradeColor : colors.statDowngradeColor;
        flash?.Kill();
        // Swells until 0.2 s, is back to size at 0.4 and returns to white from 0.8 to 1.1.
        flash = Tweens.Sequence(this).RealTime()
            .Append(text.ColorTo(color, 0.3f))
            .Join(Rect.ScaleTo(1.2f, 0.2f))
            .Insert(0.2f, Rect.ScaleTo(1, 0.2f))
            .Insert(0.8f, text.ColorTo(Color.White, 0.3f));

        var difference = $"{(change > 0 ? "+" : "-")} {Format(Math.Abs(change))}";
        if (note.IsAlive())
        {
            note.Rect.Destroy();
        }

        note = Stage.Build(() => Kit.LightLabel(difference, 44).Tint(color).CenteredAt(Anchor.Top, 0, 16).In(this));
        Tweens.Sequence(note).RealTime()
            .Append(note.Rect.MoveAnchoredYTo(110, 1.5f).Eased(Ease.OutCubic))
            .Append(note.Rect.ScaleTo(0, 0.4f))
            .AppendCall(note.Rect.Destroy);
    }

    private static string Format(float value) => value.ToString("0.##", Host.Culture);
}
