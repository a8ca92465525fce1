using System.Globalization;

namespace Larkspur.Engine;

/// <summary>Arithmetic on 32-bit floats. Halves round to even and conversions to int saturate.</summary>
public static class Num
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceil(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>A float's default text: seven significant digits, in the device's culture.</summary>
    public static string Text(float value) => value.ToString("G7", Host.Culture);

    /// <summary>Thousands separators are refused, so that "1.5" is never read as 15.</summary>
    public static bool TryParse(string? text, IFormatProvider culture, out float value) =>
        float.TryParse(text, NumberStyles.Float, culture, out value);
}
