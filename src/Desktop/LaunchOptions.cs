namespace Pawcel.Desktop;

/// <summary>What the command line asked of one run of the window.</summary>
internal sealed record LaunchOptions
{
    /// <summary>A scene name, or a build index in decimal.</summary>
    public string Scene { get; init; } = "0";

    /// <summary>Frames to run before exiting; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    public string? Screenshot { get; init; }

    public string? DataDir { get; init; }

    public int? Seed { get; init; }

    public bool NoAudio { get; init; }

    /// <summary>Print the usage and exit.</summary>
    public bool Help { get; init; }

    /// <summary>The build index of <see cref="Scene"/>, or -1 when the build list has no such scene.</summary>
    public int SceneIndex(Engine.BuildList scenes)
    {
        if (int.TryParse(Scene, out int index))
            return index >= 0 && index < scenes.Count ? index : -1;
        return scenes.IndexOf(Scene);
    }
}
