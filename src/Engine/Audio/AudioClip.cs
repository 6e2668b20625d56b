namespace Pawcel.Engine;

/// <summary>Generated mono samples, -1..1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public float Length => SampleRate == 0 ? 0 : Samples.Length / (float)SampleRate;

    public override string ToString() => Name;
}
