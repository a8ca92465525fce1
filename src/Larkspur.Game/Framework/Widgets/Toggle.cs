/*
 * Flips its state on a click and lets the knob and track colour follow: each late frame moves
 * slide towards the end that IsOn names, taking 0.12 seconds for the whole way.
 */
namespace Larkspur.Game.Framework;

/// <summary>An on/off switch. Setting <see cref="IsOn"/> from code does not raise <see cref="Changed"/>.</summary>
public sealed class Toggle : Button
{
    private const float Travel = 40;
    private const float SlideTime = 0.12f;

    private float slide;

    public Toggle() => Clicking += Flip;

    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    internal Shape Track { get; set; } = null!;

    internal Rect Knob { get; set; } = null!;

    /// <summary>
    /// Starts at the matching end, so a switch already on does not slide there.
    /// </summary>
    protected override void OnFirstFrame() => slide = IsOn ? 1 : 0;

    protected override void OnLateFrame()
    {
        slide = Math.Clamp(slide + ((IsOn ? 1 : -1) * Time.RealDelta / SlideTime), 0, 1);
        Track.Color = Color.Lerp(Theme.Stone, Theme.Green, slide);
        Knob.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, slide), 0);
    }

    private void Flip()
    {
        // Changes before the event, so handlers that read IsOn find the new state.
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
