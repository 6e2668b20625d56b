/*
 * Checks that an AudioClip given a factory makes its samples when they are first read, and makes
 * them once. One test plays the clip in a headless host, which records the calls without reading
 * samples; the other reads it from several threads.
 */
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public class AudioClipTests
{
    [Fact]
    public void A_clip_made_on_first_use_is_not_made_by_a_headless_run_that_plays_it()
    {
        int made = 0;
        var music = new AudioClip("music", 22050, () =>
        {
            made++;
            return new float[100];
        });
        using var host = Fixture.Load(scene =>
        {
            var source = scene.Create("Music").AddComponent<AudioSource>();
            source.Clip = music;
            source.Loop = true;
            source.PlayOnLoad = true;
        });
        host.Step(3);
        host.Find("Music")!.GetComponent<AudioSource>()!.PlayOneShot(music);

        // PlayOnLoad causes the first call and the explicit PlayOneShot the second.
        Assert.Equal([AudioCallKind.Play, AudioCallKind.PlayOneShot], host.Audio.Calls.Select(c => c.Kind));
        Assert.Equal(0, made);
        Assert.False(music.IsReady);

        Assert.Equal(100, music.Samples.Length);
        Assert.Same(music.Samples, music.Samples);
        Assert.Equal(1, made);
        Assert.True(music.IsReady);
    }

    [Fact]
    public async Task Threads_asking_at_once_wait_for_one_making_of_the_samples()
    {
        int made = 0;
        var clip = new AudioClip("slow", 22050, () =>
        {
            Interlocked.Increment(ref made);
            // Holds the making open so that the other tasks can ask while it is still running.
            Thread.Sleep(50);
            return new float[10];
        });

        var samples = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => clip.Samples)));

        Assert.Equal(1, made);
        Assert.All(samples, s => Assert.Same(samples[0], s));
    }
}
