/*
 * Names the wave shapes a Tone can choose from.
 */
namespace Pawcel.Game.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}
