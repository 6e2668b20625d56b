/*
 * Exercises the player's health together with the pause, the loss panels and the reset chain, in a
 * level opened by GameRun.AtLevel. TakeDamage is called directly, and its effects are read from
 * the player, GameManager and the scene.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests;

public class PlayerControllerTests
{
    [Fact]
    public void A_bite_while_paused_does_nothing_and_bites_to_zero_raise_the_loss_each_time()
    {
        using var run = GameRun.AtLevel();
        var game = GameManager.Instance!;
        var player = game.player!;
        var animator = run.Get<Animator>("PlayerVisual");
        int losses = 0;
        ServiceLocator.Resolve<LoseCondition>().OnGameOver += () => losses++;

        // The pause flag is set by hand, without a pause panel, so the flag alone must hold off
        // the bite.
        game.isPause = true;
        player.health = 2;
        player.TakeDamage(1);
        Assert.Equal((2, 0), (player.health, losses));
        Assert.False(run.Host.Find("LosePanel")!.ActiveSelf);

        game.isPause = false;
        player.health = 1;
        player.TakeDamage(1);
        Assert.Equal((0, 1), (player.health, losses));
        Assert.True(game.isPause);
        Assert.True(run.Host.Find("PanelGameOver")!.ActiveSelf);
        Assert.True(run.Host.Find("LosePanel")!.ActiveSelf);
        Assert.Equal("player-full-fear", animator.CurrentState);

        // The loss has paused the game, yet at zero health a bite still raises it: health stays 0
        // and the count goes from 1 to 2.
        player.TakeDamage(1);
        Assert.Equal((0, 2), (player.health, losses));
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void The_reset_chain_after_a_loss_puts_the_player_back_at_health_two_and_running()
    {
        using var run = GameRun.AtLevel();
        var game = GameManager.Instance!;
        var player = game.player!;
        Assert.Equal(3, player.health);
        player.TakeDamage(3);
        Assert.False(game.GameRunning());

        ServiceLocator.Resolve<ResetManager>().ResetGame();

        // The reset gives 2 health, not the 3 the level started with.
        Assert.Equal(2, player.health);
        Assert.True(game.GameRunning());
        Assert.False(run.Host.Find("LosePanel")!.ActiveSelf);
        Assert.Equal("player-anim", run.Get<Animator>("PlayerVisual").CurrentState);
        Assert.Empty(run.Errors());
    }
}
