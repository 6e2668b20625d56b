using Pawcel.Engine;
using Pawcel.Game;

namespace Pawcel.Desktop.Fixture;

/// <summary>Opens level 1 and writes a line each time it starts running and each time it is paused behind the pause panel.</summary>
internal sealed class PauseReporter : ScriptedPlayer
{
    private enum Seen { Nothing, Running, Paused }

    private Seen _seen;
    private int _runs;
    private int _pauses;

    protected override string FirstScene => LevelLayout.SceneNameOf(1);

    protected override void Update()
    {
        var game = GameManager.Instance;
        if (!InScene(FirstScene) || game is null)
            return;
        bool panel = Shown("Pause Panel");
        var now = game.GameRunning() && !panel ? Seen.Running : game.isPause && panel ? Seen.Paused : Seen.Nothing;
        if (now == _seen)
            return;
        _seen = now;
        if (now == Seen.Running)
            Log.Info(PlayedGame.RunningLog + ++_runs, this);
        else if (now == Seen.Paused)
            Log.Info(PlayedGame.PausedLog + ++_pauses, this);
    }
}
