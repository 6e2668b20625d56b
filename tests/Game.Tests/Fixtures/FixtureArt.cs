/*
 * Makes simple art and sound in code, so no files have to be loaded. State names become animation
 * sets through States, and frequencies become clips through Tone; each call builds new objects.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests;

/// <summary>Stand-in pictures and sounds for the fixture scenes: one distinct frame per state name, short tones.</summary>
public static class FixtureArt
{
    public static readonly string[] DogStateNames =
    {
        "cheirandoChaoInicio", "dormindoInicio", "felizInicio", "rosnandoInicio", "correndo",
        "ataque", "ataqueCorrendo", "latindoParado", "latindoCorrendo",
    };

    public static readonly string[] PlayerStateNames =
    {
        "player-idle", "player-delivering", "player-anim", "player-fear-3", "player-full-fear", "player-damage",
    };

    public static AnimationSet DogStates() => States(DogStateNames);

    public static AnimationSet PlayerStates() => States(PlayerStateNames);

    public static Sprite Heart() => new("heart", Shape.Circle(0, 0, 0.2f, Color.Hex(0xE0245E)));

    public static AudioClip[] Barks() => new[] { Tone("bark-low", 220), Tone("bark-mid", 330), Tone("bark-high", 440) };

    public static AudioClip Music() => Tone("music", 262);

    private static AnimationSet States(string[] names)
    {
        var clips = new AnimationClip[names.Length];
        // Clip and sprite both take the state's name, and the grey follows its place in the list:
        // 0x202020 for the first, 0x404040 for the second. Reordering the names therefore changes
        // the colours.
        for (int i = 0; i < names.Length; i++)
            clips[i] = new AnimationClip(names[i], 1, true, new Sprite(names[i], Shape.Rect(0, 0, 1, 1, Color.Hex((uint)(0x202020 * (i + 1))))));
        return new AnimationSet(clips);
    }

    private static AudioClip Tone(string name, float frequency)
    {
        const int rate = 8000;
        // A tenth of a second: 800 samples at 8000 a second, enough for 22 full waves at 220 Hz.
        var samples = new float[rate / 10];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Sin(2 * MathF.PI * frequency * i / rate);
        return new AudioClip(name, samples, rate);
    }
}
