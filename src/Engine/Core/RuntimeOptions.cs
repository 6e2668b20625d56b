using System.Numerics;

namespace Pawcel.Engine;

public sealed record RuntimeOptions
{
    /// <summary>The folder of the save file and the log.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    public IAudioBackend? Audio { get; init; }

    public Vector2 CanvasSize { get; init; } = new(1920, 1080);

    /// <summary>The user's data folder, unless the PAWCEL_DATA_DIR setting names another.</summary>
    public static string DefaultDataFolder()
    {
        var setting = Environment.GetEnvironmentVariable("PAWCEL_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(setting))
            return setting;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Pawcel");
    }
}
