using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

/// <summary>Looping music under overlapping one-shots, muted, stopped and started again while it plays.</summary>
public static class AudioScene
{
    public const string DoneLog = "Audio fixture done";

    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>();
        var music = scene.Create("Music").AddComponent<AudioSource>();
        music.Clip = Tone("Loop", 440, 0.25f, fade: false);
        music.Loop = true;
        music.PlayOnLoad = true;
        var effects = scene.Create("Effects");
        effects.AddComponent<AudioSource>();
        var driver = effects.AddComponent<AudioDriver>();
        driver.Music = music;
        driver.Blip = Tone("Blip", 880, 0.3f, fade: true);
    }

    private static AudioClip Tone(string name, float frequency, float seconds, bool fade)
    {
        const int rate = 22050;
        var samples = new float[(int)(rate * seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            float envelope = fade ? 1 - (float)i / samples.Length : 1;
            samples[i] = 0.4f * envelope * MathF.Sin(2 * MathF.PI * frequency * i / rate);
        }
        return new AudioClip(name, samples, rate);
    }
}
