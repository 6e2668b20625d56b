/*
 * Turns MIDI notes and drum hits into tones and adds them to a caller's track. Nothing is kept
 * between calls; parts sound together because Play sums into the samples. Times are in seconds,
 * and a note rings on for its envelope's release after the held time. Noise hits take the caller's
 * generator by reference, so successive hits continue one sequence instead of repeating.
 */
namespace Pawcel.Game.Content;

/// <summary>The band: each instrument plays one note or hit into a track.</summary>
internal static class Instruments
{
    public static void Bass(SoundBuffer track, float at, float held, int midi)
    {
        var pitch = Pitch.Steady(Pitch.Midi(midi));
        var envelope = new Envelope(0.005f, 0.12f, 0.55f, 0.04f);
        track.Play(new Tone(Waveform.Pulse, pitch, envelope, 0.5f, 0.5f), at, held);
        track.Play(new Tone(Waveform.Triangle, pitch, envelope, 0.8f), at, held);
    }

    public static void Saw(SoundBuffer track, float at, float held, int midi, float gain)
    {
        var envelope = new Envelope(0.004f, 0.08f, 0.7f, 0.03f);
        track.Play(new Tone(Waveform.Saw, Pitch.Steady(Pitch.Midi(midi)), envelope, gain), at, held);
    }

    /// <summary>
    /// The gain applies to each chord note, so a three-note chord can reach three times that level.
    /// </summary>
    public static void Stab(SoundBuffer track, float at, float held, int[] chord, float gain)
    {
        foreach (int midi in chord)
            track.Play(new Tone(Waveform.Pulse, Pitch.Steady(Pitch.Midi(midi)), new Envelope(0.004f, 0.06f, 0.4f, 0.03f), gain, 0.25f), at, held);
    }

    public static void Pad(SoundBuffer track, float at, float held, int[] chord, float gain)
    {
        foreach (int midi in chord)
        {
            // The slow attack of 0.06 seconds avoids a struck sound, and the slight vibrato keeps
            // the held chord moving.
            var tone = new Tone(Waveform.Saw, Pitch.Steady(Pitch.Midi(midi)), new Envelope(0.06f, 0.1f, 0.8f, 0.08f), gain, VibratoDepth: 0.08f, VibratoRate: 5);
            track.Play(tone, at, held);
        }
    }

    public static void Lead(SoundBuffer track, float at, float held, int midi, float duty)
    {
        var tone = new Tone(Waveform.Pulse, Pitch.Steady(Pitch.Midi(midi)), new Envelope(0.008f, 0.1f, 0.7f, 0.05f), 0.6f, duty, 0.12f, 5.5f);
        track.Play(tone, at, held);
        // The triangle copies the pulse's pitch, envelope and vibrato, so it thickens the note
        // without beating against it.
        track.Play(tone with { Wave = Waveform.Triangle, Gain = 0.4f }, at, held);
    }

    /// <summary>
    /// The fall from 160 to 42 Hz gives the thump. The held time matches the pluck's decay, so the
    /// hit has almost died away at release.
    /// </summary>
    public static void Kick(SoundBuffer track, float at) =>
        track.Play(new Tone(Waveform.Sine, Pitch.Sweep(160, 42), Envelope.Pluck(0.16f), 1.2f), at, 0.16f);

    /// <summary>
    /// Noise and tone go to separate tracks so the caller can filter the rattle without losing the
    /// body.
    /// </summary>
    public static void Snare(SoundBuffer noiseTrack, SoundBuffer toneTrack, float at, ref NoiseSource noise)
    {
        noiseTrack.Play(new Tone(Waveform.Noise, Pitch.Steady(1), Envelope.Pluck(0.12f), 0.7f), at, 0.12f, ref noise);
        toneTrack.Play(new Tone(Waveform.Sine, Pitch.Sweep(220, 160), Envelope.Pluck(0.07f), 0.5f), at, 0.07f);
    }

    public static void Hat(SoundBuffer track, float at, float gain, ref NoiseSource noise) =>
        track.Play(new Tone(Waveform.Noise, Pitch.Steady(1), Envelope.Pluck(0.035f), gain), at, 0.035f, ref noise);
}
