using Pawcel.Engine;

namespace Pawcel.Game.Content;

/// <summary>
/// Every sound of the game, shared. Mono, 22050 Hz, peaks below full scale. Each clip is synthesised when its samples
/// are first read, which only a sound device does, so a run without sound synthesises nothing.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<SoundBuffer[]> BarkVoices = new(DogVoices.Barks);
    private static readonly Lazy<AudioClip[]> BarkClips = new(BuildBarks);
    private static readonly Lazy<AudioClip> GrowlClip = Clip("growl", DogVoices.Growl);
    private static readonly Lazy<AudioClip> WhineClip = Clip("whine", DogVoices.Whine);
    private static readonly Lazy<AudioClip> BossBarkClip = Clip("boss-bark", DogVoices.BossBark);
    private static readonly Lazy<AudioClip> BossRoarClip = Clip("boss-roar", DogVoices.BossRoar);
    private static readonly Lazy<AudioClip> BiteClip = Clip("bite", DogVoices.Bite);
    private static readonly Lazy<AudioClip> HappyClip = Clip("happy", Jingles.Happy);
    private static readonly Lazy<AudioClip> CoinClip = Clip("coin", Jingles.Coin);
    private static readonly Lazy<AudioClip> StarClip = Clip("star", Jingles.Star);
    private static readonly Lazy<AudioClip> ClickClip = Clip("click", Jingles.Click);
    private static readonly Lazy<AudioClip> DeliveryDoneClip = Clip("delivery-done", Jingles.DeliveryDone);
    private static readonly Lazy<AudioClip> HurtClip = Clip("hurt", Jingles.Hurt);
    private static readonly Lazy<AudioClip> ThrowClip = Clip("throw", Jingles.Throw);
    private static readonly Lazy<AudioClip> MusicClip = Clip("music", StreetTheme.Render, 0.8f);
    private static readonly Lazy<AudioClip> BossMusicClip = Clip("boss-music", ChaseTheme.Render, 0.8f);

    /// <summary>Small yap, big woof, double bark, howl and rough bark.</summary>
    public static IReadOnlyList<AudioClip> Barks => BarkClips.Value;

    public static AudioClip Growl => GrowlClip.Value;

    public static AudioClip Whine => WhineClip.Value;

    public static AudioClip BossBark => BossBarkClip.Value;

    public static AudioClip BossRoar => BossRoarClip.Value;

    public static AudioClip Bite => BiteClip.Value;

    public static AudioClip Happy => HappyClip.Value;

    public static AudioClip Coin => CoinClip.Value;

    public static AudioClip Star => StarClip.Value;

    public static AudioClip Click => ClickClip.Value;

    public static AudioClip DeliveryDone => DeliveryDoneClip.Value;

    public static AudioClip Hurt => HurtClip.Value;

    public static AudioClip Throw => ThrowClip.Value;

    /// <summary>The walking music, made to loop.</summary>
    public static AudioClip Music => MusicClip.Value;

    /// <summary>The boss chase music, made to loop.</summary>
    public static AudioClip BossMusic => BossMusicClip.Value;

    private static Lazy<AudioClip> Clip(string name, Func<SoundBuffer> render, float peak = 0.9f) =>
        new(() => new AudioClip(name, SoundBuffer.SampleRate, () => render().Finished(peak)));

    // The five barks are voiced together, the first time any of them is heard.
    private static AudioClip[] BuildBarks()
    {
        string[] names = ["bark-yap", "bark-woof", "bark-double", "bark-howl", "bark-rough"];
        var clips = new AudioClip[names.Length];
        for (int i = 0; i < clips.Length; i++)
        {
            int bark = i;
            clips[i] = new AudioClip(names[i], SoundBuffer.SampleRate, () => BarkVoices.Value[bark].Finished());
        }
        return clips;
    }
}
