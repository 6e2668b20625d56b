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
    public void The_game_runs_only_unpaused_with_health_above_zero(bool paused, int health, bool running)
    {
        using var run = GameRun.AtLevel();
        var game = GameManager.Instance!;
        game.isPause = paused;
        game.player!.health = health;

        Assert.Equal(running, game.GameRunning());
    }

    [Fact]
    public void Pause_and_unpause_drive_the_running_test()
    {
        using var run = GameRun.AtLevel();
        var game = GameManager.Instance!;
        Assert.Same(run.Get<PlayerController>("Player"), game.player);

        game.PauseGame();
        Assert.False(game.GameRunning());
        game.UnpauseGame();
        Assert.True(game.GameRunning());
    }
}
