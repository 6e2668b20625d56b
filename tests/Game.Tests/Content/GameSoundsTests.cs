/*
 * Measures the game's sound clips from their raw samples, since a test cannot listen. Small
 * helpers turn a clip into numbers: Brightness for pitch, Bursts for rhythm and BeatsAMinute for
 * tempo, with Differ comparing two of them by share. The tests then hold barks, roar and music to
 * ranges or to each other. The limits are tied to how the helpers measure, so a change to a window
 * or threshold there can shift what the tests accept.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game.Tests.Content;

public class GameSoundsTests
{
    /// <summary>
    /// The list is kept by hand: a new clip outside Barks is checked for range and silence only
    /// once it is added here.
    /// </summary>
    private static IEnumerable<AudioClip> AllClips() => GameSounds.Barks.Concat(
    [
        GameSounds.Growl, GameSounds.Whine, GameSounds.BossBark, GameSounds.BossRoar, GameSounds.Bite, GameSounds.Happy, GameSounds.Coin,
        GameSounds.Star, GameSounds.Click, GameSounds.DeliveryDone, GameSounds.Hurt, GameSounds.Throw, GameSounds.Music, GameSounds.BossMusic,
    ]);

    [Fact]
    public void Every_clip_is_audible_in_range_and_silent_at_both_ends()
    {
        foreach (var clip in AllClips())
        {
            Assert.Equal(22050, clip.SampleRate);
            Assert.NotEmpty(clip.Samples);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
            Assert.True(clip.Samples.Max(MathF.Abs) > 0.5f, $"{clip.Name} is too quiet");
            // A clip that begins or ends away from zero makes the speaker jump, which is heard as
            // a click.
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{clip.Name} clicks at an end");
        }
    }

    [Fact]
    public void Barks_are_five_different_short_barks()
    {
        var barks = GameSounds.Barks;
        Assert.True(barks.Count >= 5);
        Assert.Equal(barks.Count, barks.Select(b => b.Name).Distinct().Count());
        foreach (var bark in barks)
            Assert.InRange(bark.Length, 0.2f, 0.8f);
        for (int i = 0; i < barks.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never compares a bark with itself.
            for (int j = i + 1; j < barks.Count; j++)
            {
                bool otherLength = Differ(barks[i].Length, barks[j].Length, 0.15f);
                bool otherPitch = Differ(Brightness(barks[i]), Brightness(barks[j]), 0.15f);
                // Bursts are whole numbers, so the small share means any difference counts: 1
                // against 2 differs by 1, far over 0.02.
                bool otherRhythm = Differ(Bursts(barks[i]), Bursts(barks[j]), 0.01f);
                Assert.True(otherLength || otherPitch || otherRhythm, $"{barks[i].Name} sounds like {barks[j].Name}");
            }
        }
    }

    [Fact]
    public void The_boss_roar_is_longer_and_deeper_than_any_bark()
    {
        var roar = GameSounds.BossRoar;
        Assert.InRange(roar.Length, 1.5f, 2.5f);
        // One burst means the roar never falls to a fifth of its peak for a whole window and then
        // rises again.
        Assert.Equal(1, Bursts(roar));
        foreach (var bark in GameSounds.Barks)
        {
            Assert.True(roar.Length > 2 * bark.Length, $"the roar is as short as {bark.Name}");
            Assert.True(Brightness(roar) < Brightness(bark), $"the roar is as bright as {bark.Name}");
        }
    }

    [Fact]
    public void Music_loops_join_silently_and_the_boss_music_beats_faster()
    {
        foreach (var music in new[] { GameSounds.Music, GameSounds.BossMusic })
        {
            Assert.InRange(music.Length, 8f, 16.01f);
            // Sixteen samples, about 0.7 ms at 22050 Hz, must be near zero at both ends, so that
            // the last sample runs into the first without a step when the music repeats.
            for (int i = 0; i < 16; i++)
            {
                Assert.True(MathF.Abs(music.Samples[i]) < 0.02f, $"{music.Name} starts with a jump");
                Assert.True(MathF.Abs(music.Samples[^(i + 1)]) < 0.02f, $"{music.Name} ends with a jump");
            }
        }
        Assert.True(Brightness(GameSounds.BossMusic) != Brightness(GameSounds.Music));
        float street = BeatsAMinute(GameSounds.Music), boss = BeatsAMinute(GameSounds.BossMusic);
        // A street beat of 100 a minute needs a boss beat above 115.
        Assert.True(boss > 1.15f * street, $"the boss music beats {boss:0} a minute, the street's {street:0}");
    }

    [Fact]
    public void Clips_are_made_once_and_shared()
    {
        Assert.Same(GameSounds.Music, GameSounds.Music);
        Assert.Same(GameSounds.Barks[0], GameSounds.Barks[0]);
    }

    /// <summary>
    /// The share is taken of the larger value, so the order of the arguments does not matter. For
    /// 0.4 and 0.5 at 0.15, the gap of 0.1 beats 0.075 and they differ; two zeros never do.
    /// </summary>
    private static bool Differ(float a, float b, float share) => MathF.Abs(a - b) > share * MathF.Max(a, b);

    /// <summary>Zero crossings a second: higher for yappier, brighter sounds.</summary>
    private static float Brightness(AudioClip clip)
    {
        int crossings = 0;
        for (int i = 1; i < clip.Samples.Length; i++)
        {
            // Zero counts as positive, so 0.1, 0, -0.1 is one crossing and 0.1, 0, 0.1 is none.
            if (clip.Samples[i - 1] < 0 != clip.Samples[i] < 0)
                crossings++;
        }
        return crossings / clip.Length;
    }

    /// <summary>
    /// The clip's beat, between 100 and 200 a minute: the spacing at which the rises of its loudness, in 10 ms windows,
    /// best line up with themselves, as note onsets repeating at that spacing do.
    /// </summary>
    private static float BeatsAMinute(AudioClip clip)
    {
        // Whole-number division gives 220 samples at 22050 Hz, and the samples after the last full
        // window are ignored.
        int window = clip.SampleRate / 100;
        int count = clip.Samples.Length / window;
        var rise = new float[count];
        float last = 0;
        for (int w = 0; w < count; w++)
        {
            float sum = 0;
            for (int i = w * window; i < (w + 1) * window; i++)
                sum += clip.Samples[i] * clip.Samples[i];
            float level = MathF.Sqrt(sum / window);
            // Falls in loudness are cut to zero, so only the starts of notes add to the match, not
            // their fading.
            rise[w] = MathF.Max(0, level - last);
            last = level;
        }
        int beat = 0;
        float best = 0;
        // A lag counts windows of about 10 ms, so 30 to 60 of them means 200 down to 100 beats a
        // minute. The clip must be longer than 60 windows, or a lag would have no pairs to
        // average.
        for (int lag = 30; lag <= 60; lag++)
        {
            float match = 0;
            for (int w = 0; w + lag < count; w++)
                match += rise[w] * rise[w + lag];
            // A longer lag has fewer pairs, so the sum is averaged to keep it from losing for that
            // reason alone.
            match /= count - lag;
            // The strict comparison keeps the shorter lag, and so the faster beat, when two match
            // equally well.
            if (match > best)
            {
                best = match;
                beat = lag;
            }
        }
        // There are 6000 windows in a minute, so a best lag of 40 gives 150 beats.
        return 6000f / beat;
    }

    /// <summary>How many separate loud stretches the clip has, in 20 ms windows: one for a single bark, two for a double.</summary>
    private static float Bursts(AudioClip clip)
    {
        int window = clip.SampleRate / 50;
        float peak = clip.Samples.Max(MathF.Abs);
        int bursts = 0;
        bool loud = false;
        for (int start = 0; start + window <= clip.Samples.Length; start += window)
        {
            float level = 0;
            for (int i = start; i < start + window; i++)
                level = MathF.Max(level, MathF.Abs(clip.Samples[i]));
            // Loudness is judged against the clip's own peak, so a quiet clip is split like a loud
            // one: a peak of 0.8 sets the line at 0.16.
            bool now = level > peak * 0.2f;
            // Only the change from quiet to loud counts, so a long loud stretch adds one however
            // many windows it fills.
            if (now && !loud)
                bursts++;
            loud = now;
        }
        return bursts;
    }
}
