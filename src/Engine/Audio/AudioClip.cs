namespace Pawcel.Engine;

/// <summary>Generated mono samples, -1..1, either given or made on first use.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        _samples = new Lazy<float[]>(samples);
        SampleRate = sampleRate;
    }

    /// <summary>
    /// A clip whose samples <paramref name="render"/> makes when they are first asked for, so a run that plays nothing
    /// makes none. The first thread to ask makes them; any other that asks meanwhile waits for the same samples.
    /// </summary>
    public AudioClip(string name, int sampleRate, Func<float[]> render)
    {
        Name = name;
        _samples = new Lazy<float[]>(render, LazyThreadSafetyMode.ExecutionAndPublication);
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples => _samples.Value;

    /// <summary>The samples exist: reading them costs nothing.</summary>
    public bool IsReady => _samples.IsValueCreated;

    public int SampleRate { get; }

    public float Length => SampleRate == 0 ? 0 : Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
