/*
 * Synthesises the dog's barks, growl, whine and bite and the boss's bark and roar. Most go through
 * Voice, which plays a saw and noise into a source, filters two copies of it as resonances, mixes
 * them and saturates the result. Howl, Whine and Bite skip that path and shape plain tones
 * directly. Noise seeds are fixed, so a sound comes out the same on each render. Results are not
 * levelled here; Finished does that when a clip is read.
 */
namespace Pawcel.Game.Content;

/// <summary>
/// Dog sounds: a buzzing throat (saw plus breath noise) shaped by two mouth resonances, with rasp and grit on top.
/// </summary>
internal static class DogVoices
{
    /// <summary>
    /// Breath is the noise gain, Mouth and Nose are the starting centres of the two bands in Hz,
    /// and Rasp is a tremolo depth that zero switches off. Drive must be above zero, since the
    /// saturation divides by its tanh.
    /// </summary>
    private readonly record struct Throat(float Seconds, Pitch Pitch, float Breath, float Mouth, float Nose, float Rasp, float Drive);

    /// <summary>
    /// The order is a contract: GameSounds picks a bark by index and pairs it with a name at the
    /// same position.
    /// </summary>
    public static SoundBuffer[] Barks() =>
    [
        Voice(new Throat(0.2f, new Pitch(700, 980, 520, 0.25f), 0.25f, 1500, 3200, 0, 1.5f), 11),
        Voice(new Throat(0.5f, new Pitch(150, 200, 95, 0.2f), 0.35f, 480, 1100, 0.25f, 2.5f), 12),
        Double(),
        Howl(),
        Voice(new Throat(0.38f, new Pitch(260, 330, 170, 0.2f), 0.7f, 750, 1800, 0.8f, 4), 15),
    ];

    public static SoundBuffer Growl()
    {
        var throat = new Throat(1.1f, new Pitch(85, 100, 80, 0.4f), 0.5f, 420, 900, 0.9f, 3);
        var sound = Voice(throat, 21, new Envelope(0.12f, 0.2f, 0.8f, 0.2f));
        sound.LowPass(1400);
        return sound;
    }

    public static SoundBuffer Whine()
    {
        var sound = new SoundBuffer(0.85f);
        sound.Play(new Tone(Waveform.Triangle, new Pitch(720, 1150, 780, 0.45f), new Envelope(0.06f, 0.2f, 0.7f, 0.2f), 1, VibratoDepth: 0.6f, VibratoRate: 7), 0, 0.6f);
        // The saw repeats the triangle's pitch, envelope and vibrato at a quarter of the gain, so
        // the two fuse into one brighter voice.
        sound.Play(new Tone(Waveform.Saw, new Pitch(720, 1150, 780, 0.45f), new Envelope(0.06f, 0.2f, 0.7f, 0.2f), 0.25f, VibratoDepth: 0.6f, VibratoRate: 7), 0, 0.6f);
        sound.BandPass(1300, 1000, 1.2f);
        return sound;
    }

    public static SoundBuffer BossBark()
    {
        var first = Voice(new Throat(0.42f, new Pitch(110, 150, 70, 0.2f), 0.4f, 380, 850, 0.5f, 5), 31);
        var second = Voice(new Throat(0.5f, new Pitch(100, 140, 62, 0.2f), 0.45f, 360, 800, 0.6f, 5), 32);
        var sound = new SoundBuffer(1.05f);
        sound.Mix(first, 0, 1);
        // The first bark's buffer lasts 0.46 seconds, so the second, starting at 0.45, follows
        // with no pause. Both get a low sine thump at their start.
        sound.Mix(second, 0.45f, 1);
        sound.Play(new Tone(Waveform.Sine, Pitch.Sweep(90, 40), Envelope.Pluck(0.25f), 0.8f), 0, 0.25f);
        sound.Play(new Tone(Waveform.Sine, Pitch.Sweep(85, 38), Envelope.Pluck(0.25f), 0.8f), 0.45f, 0.25f);
        sound.LowPass(2500);
        return sound;
    }

    /// <summary>A long, low roar that swells and rolls off: the boss before its first chase.</summary>
    public static SoundBuffer BossRoar()
    {
        var throat = new Throat(1.9f, new Pitch(72, 118, 55, 0.3f), 0.35f, 480, 1000, 0.5f, 6);
        var sound = Voice(throat, 33, new Envelope(0.2f, 0.4f, 0.7f, 0.6f));
        // The sine lies below the voice and is held for 1.3 seconds, the same as the voice's 1.9
        // less its 0.6 release, so both let go together.
        sound.Play(new Tone(Waveform.Sine, new Pitch(50, 68, 38, 0.3f), new Envelope(0.25f, 0.4f, 0.6f, 0.5f), 0.7f), 0, 1.3f);
        sound.LowPass(1800);
        return sound;
    }

    public static SoundBuffer Bite()
    {
        var noise = new NoiseSource(41);
        var snap = new SoundBuffer(0.22f);
        snap.Play(new Tone(Waveform.Noise, Pitch.Steady(1), Envelope.Pluck(0.03f), 1), 0, 0.03f, ref noise);
        snap.Play(new Tone(Waveform.Noise, Pitch.Steady(1), Envelope.Pluck(0.025f), 0.8f), 0.075f, 0.025f, ref noise);
        // Only the two noise snaps are in this buffer. Filtering them before mixing keeps the low
        // thump added below at full strength.
        snap.HighPass(1800);
        var sound = new SoundBuffer(0.22f);
        sound.Mix(snap, 0, 1);
        sound.Play(new Tone(Waveform.Sine, Pitch.Sweep(320, 70), Envelope.Pluck(0.09f), 0.9f), 0, 0.09f);
        sound.Play(new Tone(Waveform.Pulse, Pitch.Sweep(1400, 900), Envelope.Pluck(0.02f), 0.25f), 0.075f, 0.02f);
        return sound;
    }

    private static SoundBuffer Double()
    {
        var first = Voice(new Throat(0.2f, new Pitch(380, 520, 300, 0.25f), 0.3f, 900, 2200, 0.1f, 2), 13);
        var second = Voice(new Throat(0.24f, new Pitch(360, 480, 260, 0.25f), 0.3f, 850, 2100, 0.1f, 2), 14);
        var sound = new SoundBuffer(0.55f);
        sound.Mix(first, 0, 1);
        // The second voice lasts 0.28 seconds with its tail, so from 0.27 it just fits the 0.55
        // second buffer.
        sound.Mix(second, 0.27f, 0.9f);
        return sound;
    }

    private static SoundBuffer Howl()
    {
        var sound = new SoundBuffer(0.8f);
        var envelope = new Envelope(0.12f, 0.1f, 0.85f, 0.25f);
        var pitch = new Pitch(420, 640, 470, 0.35f);
        sound.Play(new Tone(Waveform.Saw, pitch, envelope, 0.6f, VibratoDepth: 0.4f, VibratoRate: 5.5f), 0, 0.55f);
        sound.Play(new Tone(Waveform.Sine, pitch, envelope, 1, VibratoDepth: 0.4f, VibratoRate: 5.5f), 0, 0.55f);
        // The rising band centre brightens the howl as it goes on.
        sound.BandPass(500, 1100, 1.5f);
        return sound;
    }

    /// <summary>
    /// Scales the decay and release to the length, so short and long barks share one shape: 0.2
    /// seconds gives 0.09 of decay and 0.06 of release.
    /// </summary>
    private static SoundBuffer Voice(Throat throat, uint seed) =>
        Voice(throat, seed, new Envelope(0.008f, throat.Seconds * 0.45f, 0.3f, throat.Seconds * 0.3f));

    private static SoundBuffer Voice(Throat throat, uint seed, Envelope envelope)
    {
        var noise = new NoiseSource(seed);
        // Play adds the release after the held time, so taking it off here makes the note last
        // exactly the throat's length. The release must be shorter than that length.
        float held = throat.Seconds - envelope.Release;
        // The extra 0.04 seconds lets the filters ring out.
        var source = new SoundBuffer(throat.Seconds + 0.04f);
        source.Play(new Tone(Waveform.Saw, throat.Pitch, envelope), 0, held);
        source.Play(new Tone(Waveform.Noise, Pitch.Steady(1), envelope, throat.Breath), 0, held, ref noise);
        // The rasp rate follows the starting pitch: 150 Hz gives about 48 dips a second.
        if (throat.Rasp > 0)
            source.Tremolo(throat.Pitch.Start / 3.1f, throat.Rasp);
        // BandPass overwrites its buffer, so each resonance needs a fresh copy of the source.
        var mouth = source.Copy();
        mouth.BandPass(throat.Mouth, throat.Mouth * 0.85f, 2.2f);
        var nose = source.Copy();
        nose.BandPass(throat.Nose, throat.Nose * 0.9f, 3);
        var voice = new SoundBuffer(source.Seconds);
        voice.Mix(mouth, 0, 1);
        voice.Mix(nose, 0, 0.55f);
        voice.Mix(source, 0, 0.05f);
        voice.Drive(throat.Drive);
        // This comes after Drive to soften the overtones that saturation adds.
        voice.LowPass(4500);
        return voice;
    }
}
