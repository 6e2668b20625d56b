using Pawcel.Engine;
using Pawcel.Game;

namespace Pawcel.Desktop.Fixture;

/// <summary>
/// The game's own scenes, with two more that start it under a scripted player: one plays level 1 from the menu to a
/// win and through its "Continuar", the other opens level 1 and reports each pause and resume of it.
/// </summary>
public static class PlayedGame
{
    /// <summary>Given first on the fixture's command line, it runs these scenes in place of the fixture's own.</summary>
    public const string Option = "--played-game";

    public const string ToWin = "Level 1 to a win";
    public const string Watched = "Level 1 watched";

    public const string LostLog = "The scripted player lost level 1";
    /// <summary>Followed by the count of times it has been so.</summary>
    public const string RunningLog = "Level running ";
    public const string PausedLog = "Level paused behind the pause panel ";

    public static BuildList Create() => GameScenes.Create()
        .Add(ToWin, scene => scene.Create("Player To A Win").AddComponent<WinningPlayer>())
        .Add(Watched, scene => scene.Create("Pause Reporter").AddComponent<PauseReporter>());
}
