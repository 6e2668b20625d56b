using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests;

/// <summary>
/// One test's run of the game on a fresh host. The game's process-wide state (registry, collection) starts empty;
/// disposing the host ends every object, so the managers' static instances count as none in the next test.
/// </summary>
public sealed class GameRun : IDisposable
{
    public GameRun(BuildList? scenes = null, string? dataFolder = null)
    {
        ServiceLocator.Reset();
        Gallery.dogCollection.Clear();
        scenes ??= LevelFixture.Create();
        Host = new HeadlessHost(scenes, new HostOptions { Seed = 1, DataFolder = dataFolder });
    }

    public HeadlessHost Host { get; }

    /// <summary>A run at the fixture level after its start steps; the tutorial counts as finished unless told otherwise.</summary>
    public static GameRun AtLevel(bool tutorialFinished = true, string scene = LevelFixture.Level)
    {
        var run = new GameRun();
        if (tutorialFinished)
            DataManager.SaveData("Tutorial", true);
        run.Load(scene);
        return run;
    }

    /// <summary>Loads the scene and runs one frame, so every start step has run.</summary>
    public void Load(string scene)
    {
        Host.LoadScene(scene);
        Host.Step();
    }

    public T Get<T>(string objectName) where T : class =>
        Host.Find(objectName)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{objectName}'.");

    public List<LogLine> Errors() => Host.Log.Where(l => l.Level == LogLevel.Error).ToList();

    public void Dispose() => Host.Dispose();
}
