namespace Pawcel.Engine;

public enum AudioCallKind
{
    Play,
    Stop,
    PlayOneShot,
    Changed,
}

/// <summary>One call a source made on the audio backend, as the headless recorder keeps it.</summary>
public readonly record struct AudioCall(AudioCallKind Kind, string Source, string? Clip, bool Muted);
