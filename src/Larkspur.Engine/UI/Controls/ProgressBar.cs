namespace Larkspur.Engine.UI;

/// <summary>A bar from 0 to 1 that jumps or glides to its value. Unlike a slider it lets the finger through.</summary>
public sealed class ProgressBar : Widget
{
    private float target;
    private float speed;

    public Graphic Fill { get; set; } = null!;

    /// <summary>The text on the bar; empty unless someone writes to it.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>What the bar shows now. Setting it ends a glide.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            Fill.FillAmount = value;
            speed = 0;
        }
    }

    /// <summary>Glides to a value in real time.</summary>
    public void AnimateTo(float value, float duration = 0.3f)
    {
        if (duration <= 0)
        {
            Value = value;
            return;
        }

        target = Math.Clamp(value, 0, 1);
        speed = Math.Abs(target - Value) / duration;
    }

    protected override void OnFrame()
    {
        if (speed > 0)
        {
            var step = speed * Time.RealDelta;
            Fill.FillAmount += Math.Clamp(target - Value, -step, step);
        }
    }
}
