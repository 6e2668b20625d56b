using System.Numerics;

namespace Pawcel.Game.Tests;

public class GameManagerTests
{
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 3, true)]
    [InlineData(false, 0, false)]
    [InlineData(false, -2, false)]
    [InlineData(true, 3, false)]
    [InlineData(true, 0, false)]
    public void The_game_runs_only_unpaused_with_health_above_zero_and_only_then_do_dog_states_act(bool paused, int health, bool running)
    {
        using var run = GameRun.AtLevel();
        var game = GameManager.Instance!;
        var rex = run.Get<DogController>("Rex");
        // Rex notices a player who is still behind it, so it turns and would start its chase in the same frame.
        rex.playerDistTrigger = new Vector2(-3, -50);
        game.player!.Transform.Position = new Vector3(1, -1, 0);
        game.isPause = paused;
        game.player.health = health;

        Assert.Equal(running, game.GameRunning());
        run.Host.Step();
        Assert.False(rex.facingRight);
        Assert.Equal(running, rex.dogFSM!.currentState == rex.chaseState);
    }
}
