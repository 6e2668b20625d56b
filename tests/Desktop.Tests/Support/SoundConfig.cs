namespace Pawcel.Desktop.Tests.Support;

/// <summary>The Linux sound system configured as given instead of as the machine is, for the runs started with <see cref="Environment"/>.</summary>
internal sealed class SoundConfig : IDisposable
{
    /// <summary>A machine without a sound device: the default one names a card that is not there.</summary>
    public const string NoDevice = "pcm.!default { type hw card 99 }\n";

    /// <summary>A sound card that swallows everything, so a sound device opens on any machine.</summary>
    public const string NullDevice = "pcm.!default { type null }\nctl.!default { type hw card 0 }\n";

    private readonly string _path = Path.Combine(Path.GetTempPath(), "pawcel-sound-" + Guid.NewGuid().ToString("N") + ".conf");

    public SoundConfig(string config)
    {
        File.WriteAllText(_path, config);
        Environment = new Dictionary<string, string> { ["ALSA_CONFIG_PATH"] = _path };
    }

    public IReadOnlyDictionary<string, string> Environment { get; }

    public void Dispose() => File.Delete(_path);
}
