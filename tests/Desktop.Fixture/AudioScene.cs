using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>
/// Looping music under overlapping one-shots, muted, stopped and started again while it plays. The music's samples are
/// made on first use, as the game's are, and the scene reports who made them.
/// </summary>
public static class AudioScene
{
    public const string DoneLog = "Audio fixture done";
    public const string MadeByWorkerLog = "Music made by a worker";
    public const string MadeOnMainThreadLog = "Music made on the main thread";
    public const string NeverMadeLog = "Music never made";

    private const int Rate = 22050;

    /// <summary>The thread that made the music's samples, 0 while nobody has.</summary>
    public static int MusicMadeOn { get; private set; }

    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>();
        var music = scene.Create("Music").AddComponent<AudioSource>();
        music.Clip = new AudioClip("Loop", Rate, () =>
        {
            MusicMadeOn = Environment.CurrentManagedThreadId;
            return Tone(440, 0.25f, fade: false);
        });
        music.Loop = true;
        music.PlayOnLoad = true;
        var effects = scene.Create("Effects");
        effects.AddComponent<AudioSource>();
        var driver = effects.AddComponent<AudioDriver>();
        driver.Music = music;
        driver.Blip = new AudioClip("Blip", Tone(880, 0.3f, fade: true), Rate);
    }

    private static float[] Tone(float frequency, float seconds, bool fade)
    {
        var samples = new float[(int)(Rate * seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            float envelope = fade ? 1 - (float)i / samples.Length : 1;
            samples[i] = 0.4f * envelope * MathF.Sin(2 * MathF.PI * frequency * i / Rate);
        }
        return samples;
    }
}
