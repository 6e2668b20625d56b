namespace Pawcel.Engine;

public sealed record HostOptions
{
    public int Seed { get; init; }

    /// <summary>Where the save and log go; a fresh temporary folder, removed at the end, when none is given.</summary>
    public string? DataFolder { get; init; }

    public float Aspect { get; init; } = 16f / 9f;
}
