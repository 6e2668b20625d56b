namespace Pawcel.Game.Content;

/// <summary>A melody note: when it starts and how long it lasts, in beats from the bar's start, and its MIDI number.</summary>
internal readonly record struct Note(float Beat, float Beats, int Midi);
