/*
 * Selects how an Oscillator makes its samples; a Tone that sets none gets Sine, the zero value.
 */
namespace Larkspur.Engine.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
