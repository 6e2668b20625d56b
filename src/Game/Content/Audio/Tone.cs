namespace Pawcel.Game.Content;

/// <summary>One oscillator note: its wave, pitch contour, loudness shape and an optional vibrato in semitones.</summary>
internal readonly record struct Tone(
    Waveform Wave,
    Pitch Pitch,
    Envelope Envelope,
    float Gain = 1,
    float Duty = 0.5f,
    float VibratoDepth = 0,
    float VibratoRate = 0);
