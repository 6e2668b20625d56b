/*
 * Builds the short interface and reward sounds by playing tones at fixed offsets into a new buffer
 * per call. Buffers are sized to outlast the last note's release, because Play cuts off what runs
 * past the end. Where a filter is used, its place in the order matters: it affects only what was
 * played before it.
 */
namespace Pawcel.Game.Content;

/// <summary>Short interface and reward sounds built from plain chiptune notes.</summary>
internal static class Jingles
{
    public static SoundBuffer Happy()
    {
        int[] notes = [72, 76, 79, 84];
        var sound = new SoundBuffer(0.62f);
        for (int i = 0; i < notes.Length; i++)
        {
            // The last note is held longer to close the run. It starts at 0.255 and ends at 0.535
            // with its release, inside the 0.62 second buffer.
            float held = i == notes.Length - 1 ? 0.2f : 0.07f;
            sound.Play(new Tone(Waveform.Pulse, Pitch.Steady(Pitch.Midi(notes[i])), new Envelope(0.005f, 0.05f, 0.6f, 0.08f), 0.5f, 0.25f), i * 0.085f, held);
            // The triangle doubles the tune an octave lower for body.
            sound.Play(new Tone(Waveform.Triangle, Pitch.Steady(Pitch.Midi(notes[i] - 12)), new Envelope(0.005f, 0.05f, 0.6f, 0.08f), 0.5f), i * 0.085f, held);
        }
        return sound;
    }

    public static SoundBuffer Coin()
    {
        var sound = new SoundBuffer(0.42f);
        sound.Play(new Tone(Waveform.Pulse, Pitch.Steady(Pitch.Midi(83)), Envelope.Held(0.003f, 0.01f), 0.6f), 0, 0.07f);
        // The second note, five semitones higher, starts as the first is released. With a sustain
        // of zero it fades over 0.3 seconds, which makes the ring.
        sound.Play(new Tone(Waveform.Pulse, Pitch.Steady(Pitch.Midi(88)), new Envelope(0.003f, 0.3f, 0, 0.01f), 0.6f), 0.07f, 0.3f);
        return sound;
    }

    public static SoundBuffer Star()
    {
        int[] notes = [79, 84, 88, 91, 96];
        // The notes are gathered dry first so the whole run can be repeated as an echo.
        var dry = new SoundBuffer(0.6f);
        for (int i = 0; i < notes.Length; i++)
        {
            var pitch = Pitch.Steady(Pitch.Midi(notes[i]));
            dry.Play(new Tone(Waveform.Sine, pitch, Envelope.Pluck(0.3f), 0.8f, VibratoDepth: 0.15f, VibratoRate: 9), i * 0.055f, 0.3f);
            dry.Play(new Tone(Waveform.Triangle, Pitch.Steady(Pitch.Midi(notes[i] + 12)), Envelope.Pluck(0.12f), 0.25f), i * 0.055f, 0.12f);
        }
        var sound = new SoundBuffer(0.9f);
        sound.Mix(dry, 0, 1);
        // Echoes come 0.11 seconds apart, two note steps, each at 0.4 of the level before: 1, 0.4,
        // 0.16. The last ends at 0.82 seconds, inside the buffer.
        sound.Mix(dry, 0.11f, 0.4f);
        sound.Mix(dry, 0.22f, 0.16f);
        return sound;
    }

    public static SoundBuffer Click()
    {
        var noise = new NoiseSource(51);
        var sound = new SoundBuffer(0.045f);
        sound.Play(new Tone(Waveform.Sine, Pitch.Sweep(1900, 1100), Envelope.Pluck(0.025f), 1), 0, 0.025f);
        sound.Play(new Tone(Waveform.Noise, Pitch.Steady(1), Envelope.Pluck(0.008f), 0.3f), 0, 0.008f, ref noise);
        return sound;
    }

    /// <summary>A swish of air under a whistle that rises as the ball leaves the hand.</summary>
    public static SoundBuffer Throw()
    {
        var noise = new NoiseSource(71);
        var sound = new SoundBuffer(0.34f);
        sound.Play(new Tone(Waveform.Noise, Pitch.Steady(1), new Envelope(0.07f, 0.12f, 0.3f, 0.1f), 0.7f), 0, 0.2f, ref noise);
        // The band rises over the noise alone. The whistle is added afterwards, so the filter
        // leaves it untouched.
        sound.BandPass(900, 3200, 0.7f);
        sound.Play(new Tone(Waveform.Sine, Pitch.Sweep(520, 1500), new Envelope(0.02f, 0.1f, 0.4f, 0.08f), 0.35f), 0.02f, 0.2f);
        return sound;
    }

    public static SoundBuffer DeliveryDone()
    {
        var sound = new SoundBuffer(1.15f);
        int[] run = [67, 72, 76];
        // Three pickup notes come 0.11 seconds apart, then the chord lands at 0.36, slightly later
        // than the next step at 0.33, over the last pickup's release.
        for (int i = 0; i < run.Length; i++)
            Brass(sound, run[i], i * 0.11f, 0.08f);
        foreach (int note in (int[])[72, 76, 79, 84])
            Brass(sound, note, 0.36f, 0.5f);
        sound.Play(new Tone(Waveform.Triangle, Pitch.Steady(Pitch.Midi(48)), new Envelope(0.01f, 0.3f, 0.6f, 0.2f), 0.7f), 0.36f, 0.5f);
        sound.LowPass(5000);
        return sound;
    }

    public static SoundBuffer Hurt()
    {
        var noise = new NoiseSource(61);
        var sound = new SoundBuffer(0.4f);
        // The vibrato of 1.2 semitones at 28 Hz is fast enough to roughen the falling tone rather
        // than sound like singing.
        sound.Play(new Tone(Waveform.Pulse, Pitch.Sweep(560, 150), new Envelope(0.004f, 0.1f, 0.6f, 0.1f), 0.6f, 0.4f, VibratoDepth: 1.2f, VibratoRate: 28), 0, 0.26f);
        sound.Play(new Tone(Waveform.Noise, Pitch.Steady(1), Envelope.Pluck(0.07f), 0.5f), 0, 0.07f, ref noise);
        sound.LowPass(3500);
        return sound;
    }

    /// <summary>
    /// Saw and pulse together peak near 0.5 a note, so a four-note chord can pass full scale before
    /// Finished levels it.
    /// </summary>
    private static void Brass(SoundBuffer sound, int note, float at, float held)
    {
        var pitch = Pitch.Steady(Pitch.Midi(note));
        var envelope = new Envelope(0.015f, 0.08f, 0.7f, 0.12f);
        sound.Play(new Tone(Waveform.Saw, pitch, envelope, 0.3f, VibratoDepth: 0.1f, VibratoRate: 6), at, held);
        sound.Play(new Tone(Waveform.Pulse, pitch, envelope, 0.2f, 0.3f), at, held);
    }
}
