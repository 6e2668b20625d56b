/*
 * Synthesises a 16-second loop by writing the notes of each instrument into buffers, then
 * filtering and mixing those into one. Roots, Chords and Melody are parallel tables read with the
 * same bar index, so Chords and Melody need a row for each entry in Roots, whose length also sets
 * the length of the loop.
 */
namespace Pawcel.Game.Content;

/// <summary>
/// The walking tune: eight bars in C major at 120 beats a minute with bass, off-beat chords, a lead and drums. Every
/// note ends inside the eighth bar, so the loop joins silently.
/// </summary>
internal static class StreetTheme
{
    private const float Bpm = 120;
    /// <summary>
    /// Seconds per beat: 60 / 120 is 0.5, so a bar of four beats lasts 2 seconds.
    /// </summary>
    private const float Beat = 60 / Bpm;

    private static readonly int[] Roots = [36, 43, 45, 41, 36, 43, 41, 43];

    private static readonly int[][] Chords =
    [
        [60, 64, 67], [59, 62, 67], [60, 64, 69], [60, 65, 69],
        [60, 64, 67], [59, 62, 67], [60, 65, 69], [59, 62, 65],
    ];

    private static readonly Note[][] Melody =
    [
        [new(0, 1, 76), new(1, 0.5f, 79), new(1.5f, 0.5f, 76), new(2, 1, 72), new(3, 0.5f, 74), new(3.5f, 0.5f, 76)],
        [new(0, 1.5f, 74), new(1.5f, 0.5f, 71), new(2, 1, 67), new(3, 1, 71)],
        [new(0, 1, 72), new(1, 0.5f, 76), new(1.5f, 0.5f, 72), new(2, 1, 69), new(3, 0.5f, 72), new(3.5f, 0.5f, 76)],
        [new(0, 1.5f, 77), new(1.5f, 0.5f, 76), new(2, 2, 74)],
        [new(0, 0.5f, 76), new(0.5f, 0.5f, 76), new(1, 1, 79), new(2, 1, 84), new(3, 0.5f, 83), new(3.5f, 0.5f, 81)],
        [new(0, 1.5f, 79), new(1.5f, 0.5f, 74), new(2, 1, 71), new(3, 1, 74)],
        [new(0, 1, 77), new(1, 1, 81), new(2, 0.5f, 79), new(2.5f, 0.5f, 77), new(3, 0.5f, 76), new(3.5f, 0.5f, 74)],
        [new(0, 1, 72), new(1, 0.5f, 74), new(1.5f, 0.5f, 71), new(2, 1.5f, 72)],
    ];

    /// <summary>
    /// Semitones above the bar's root, one for each half beat. In the first bar, step 4 plays 36 +
    /// 12 = 48, an octave up.
    /// </summary>
    private static readonly int[] BassSteps = [0, 0, 7, 0, 12, 0, 7, 0];

    public static SoundBuffer Render()
    {
        float seconds = Roots.Length * 4 * Beat;
        var bass = new SoundBuffer(seconds);
        var chords = new SoundBuffer(seconds);
        var lead = new SoundBuffer(seconds);
        var kick = new SoundBuffer(seconds);
        var snare = new SoundBuffer(seconds);
        var hats = new SoundBuffer(seconds);
        // Hats and snares share this source by reference, so the order of calls in the loop
        // affects the noise each hit gets.
        var noise = new NoiseSource(71);
        for (int bar = 0; bar < Roots.Length; bar++)
        {
            float start = bar * 4 * Beat;
            for (int step = 0; step < 8; step++)
            {
                float at = start + step * Beat / 2;
                Instruments.Bass(bass, at, Beat * 0.4f, Roots[bar] + BassSteps[step]);
                Instruments.Hat(hats, at, step % 2 == 0 ? 0.25f : 0.4f, ref noise);
                if (step % 2 == 1)
                    Instruments.Stab(chords, at, Beat * 0.22f, Chords[bar], 0.22f);
            }
            Instruments.Kick(kick, start);
            Instruments.Kick(kick, start + 2 * Beat);
            Instruments.Kick(kick, start + 3.5f * Beat);
            Instruments.Snare(snare, kick, start + Beat, ref noise);
            Instruments.Snare(snare, kick, start + 3 * Beat, ref noise);
            // Notes are cut to 85 percent of their written length, which leaves a gap before the
            // next. The last one starts at 15 seconds and is given about 0.64, inside the 16.
            foreach (var note in Melody[bar])
                Instruments.Lead(lead, start + note.Beat * Beat, note.Beats * Beat * 0.85f, note.Midi, 0.5f);
        }
        // Filters work on a whole buffer, so they wait until every note is written and run before
        // the mix. The kick goes in unfiltered.
        bass.LowPass(900);
        chords.LowPass(2600);
        lead.LowPass(4500);
        snare.BandPass(1900, 1900, 0.7f);
        hats.HighPass(6000);
        var mix = new SoundBuffer(seconds);
        mix.Mix(bass, 0, 0.8f);
        mix.Mix(chords, 0, 0.55f);
        mix.Mix(lead, 0, 0.55f);
        mix.Mix(kick, 0, 0.7f);
        mix.Mix(snare, 0, 0.9f);
        mix.Mix(hats, 0, 0.5f);
        return mix;
    }
}
