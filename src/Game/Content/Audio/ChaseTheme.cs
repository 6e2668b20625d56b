/*
 * Renders the looping chase music into one buffer. Render walks the bars, using the bar number to
 * index the roots, chords and melody together, and plays each part into a separate track through
 * Instruments. The tracks are then filtered one by one and mixed at their own levels, since a
 * filter changes a whole buffer in place. Levels may pass full scale here, because the peak is set
 * later by Finished.
 */
namespace Pawcel.Game.Content;

/// <summary>
/// The boss tune: eight bars in A minor at 150 beats a minute, driving saw bass, a trembling pad, a sharp lead and a
/// kick on every beat. Every note ends inside the eighth bar, so the loop joins silently.
/// </summary>
internal static class ChaseTheme
{
    private const float Bpm = 150;
    private const float Beat = 60 / Bpm;

    /// <summary>
    /// One MIDI root per bar. The length also sets the number of bars, so Chords and Melody need an
    /// entry for each root.
    /// </summary>
    private static readonly int[] Roots = [33, 33, 29, 28, 33, 33, 34, 28];

    private static readonly int[][] Chords =
    [
        [57, 60, 64], [57, 60, 64], [57, 60, 65], [56, 59, 64],
        [57, 60, 64], [57, 60, 64], [58, 62, 65], [56, 59, 64],
    ];

    private static readonly Note[][] Melody =
    [
        [new(0, 0.5f, 69), new(0.5f, 0.5f, 72), new(1, 0.5f, 76), new(1.5f, 0.5f, 72), new(2, 0.5f, 77), new(2.5f, 0.5f, 76), new(3, 0.5f, 72), new(3.5f, 0.5f, 69)],
        [new(0, 0.5f, 69), new(0.5f, 0.5f, 72), new(1, 0.5f, 76), new(1.5f, 0.5f, 81), new(2, 1, 80), new(3, 1, 76)],
        [new(0, 0.5f, 77), new(0.5f, 0.5f, 76), new(1, 0.5f, 74), new(1.5f, 0.5f, 72), new(2, 0.5f, 74), new(2.5f, 0.5f, 76), new(3, 1, 77)],
        [new(0, 1.5f, 76), new(1.5f, 0.5f, 80), new(2, 1, 83), new(3, 1, 80)],
        [new(0, 0.5f, 81), new(0.5f, 0.5f, 80), new(1, 0.5f, 81), new(1.5f, 0.5f, 76), new(2, 0.5f, 72), new(2.5f, 0.5f, 76), new(3, 1, 69)],
        [new(0, 0.5f, 72), new(0.5f, 0.5f, 74), new(1, 1, 76), new(2, 0.5f, 77), new(2.5f, 0.5f, 76), new(3, 0.5f, 74), new(3.5f, 0.5f, 72)],
        [new(0, 0.5f, 74), new(0.5f, 0.5f, 77), new(1, 1, 82), new(2, 0.5f, 81), new(2.5f, 0.5f, 77), new(3, 1, 74)],
        [new(0, 0.5f, 76), new(0.5f, 0.5f, 80), new(1, 0.5f, 83), new(1.5f, 0.5f, 80), new(2, 1, 76), new(3, 0.5f, 80)],
    ];

    public static SoundBuffer Render()
    {
        // Eight bars of four 0.4 second beats give 12.8 seconds.
        float seconds = Roots.Length * 4 * Beat;
        var bass = new SoundBuffer(seconds);
        var pad = new SoundBuffer(seconds);
        var lead = new SoundBuffer(seconds);
        var kick = new SoundBuffer(seconds);
        var snare = new SoundBuffer(seconds);
        var hats = new SoundBuffer(seconds);
        var noise = new NoiseSource(81);
        for (int bar = 0; bar < Roots.Length; bar++)
        {
            float start = bar * 4 * Beat;
            for (int step = 0; step < 8; step++)
            {
                float at = start + step * Beat / 2;
                // Steps are 0.2 seconds apart and a note lasts 0.14 plus 0.03 of release, so the
                // bass pulses with short gaps. Steps 3 and 7 jump up an octave.
                Instruments.Saw(bass, at, Beat * 0.35f, Roots[bar] + (step == 3 || step == 7 ? 12 : 0), 0.7f);
                // Half a step later, the hat falls between two bass notes.
                Instruments.Hat(hats, at + Beat / 4, 0.35f, ref noise);
            }
            for (int beat = 0; beat < 4; beat++)
                Instruments.Kick(kick, start + beat * Beat);
            // The snare's body goes into the kick track, because the band pass around 2200 Hz on
            // the snare track would thin out a tone near 200 Hz.
            Instruments.Snare(snare, kick, start + Beat, ref noise);
            Instruments.Snare(snare, kick, start + 3 * Beat, ref noise);
            // Stopping 0.12 seconds early leaves room for the pad's 0.08 release before the next
            // chord.
            Instruments.Pad(pad, start, 4 * Beat - 0.12f, Chords[bar], 0.12f);
            foreach (var note in Melody[bar])
                Instruments.Lead(lead, start + note.Beat * Beat, note.Beats * Beat * 0.8f, note.Midi + 12, 0.25f);
        }
        bass.LowPass(700);
        // 150 / 60 * 4 is 10 Hz, four wobbles to a beat, with the level moving between half and
        // full.
        pad.Tremolo(Bpm / 60 * 4, 0.5f);
        pad.LowPass(1800);
        lead.LowPass(5000);
        snare.BandPass(2200, 2200, 0.8f);
        hats.HighPass(6500);
        var mix = new SoundBuffer(seconds);
        mix.Mix(bass, 0, 0.9f);
        mix.Mix(pad, 0, 0.6f);
        mix.Mix(lead, 0, 0.45f);
        mix.Mix(kick, 0, 0.8f);
        mix.Mix(snare, 0, 0.9f);
        mix.Mix(hats, 0, 0.45f);
        return mix;
    }
}
