/*
 * Drives Level1 through a LevelPlay host and checks what pausing does to a run. Two ways lead into
 * the pause, the panel's button and the back key, and both must set the same state, read here from
 * the panel, from GameManager.Instance and from whether the clock and player stand still. Leaving
 * through the menu must drop what the run earned, and back must not toggle anything once a run has
 * ended. Each test disposes its own LevelPlay and ends by checking that no error was logged.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Levels;

/// <summary>The pause panel and the back key in a real level, as a player meets them.</summary>
public class PauseTests
{
    /// <summary>
    /// The limit handed to PlayUntil. Its result is asserted, so a run that never meets its
    /// condition fails the test there.
    /// </summary>
    private const float MaxRun = 300;

    [Fact]
    public void The_pause_panels_Menu_opens_the_menu_at_its_title_and_leaves_the_runs_coins_unsaved()
    {
        // Saved before the level opens, and different from each other, so that a run's coins
        // written over or added to either balance would show.
        using var play = LevelPlay.Open("Level1", () =>
        {
            DataManager.SaveData("Coin", 100);
            DataManager.SaveData("Star", 2);
        });
        // Both coins and stars must be earned before leaving, or the unsaved check below would
        // pass with nothing to lose.
        Assert.True(play.PlayUntil(() => play.Economy.currentMoney > 0 && play.Economy.currentStar > 0, MaxRun, tapDogs: true));

        play.Host.Click(play.Host.Find("Pause Button")!.GetComponent<Button>()!);
        Assert.True(play.Panel("Pause Panel"));
        Assert.Equal("Continuar", Caption(play, "Resume"));
        Assert.Equal("Menu", Caption(play, "Pause Menu"));
        play.Host.Click(play.Host.Find("Pause Menu")!.GetComponent<Button>()!);

        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        Assert.False(play.Panel("Level Selection"));
        Assert.Equal((100, 2), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("Star")));
        Assert.Equal("100", play.Host.Find("Coins Balance")!.GetComponent<Text>()!.Content);
        Assert.Equal("002", play.Host.Find("Stars Balance")!.GetComponent<Text>()!.Content);
        Assert.DoesNotContain(play.Host.Log, l => l.Text.StartsWith("Money: "));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void Back_pauses_a_running_level_behind_the_pause_panel_and_back_again_resumes_it()
    {
        using var play = LevelPlay.Open("Level1");
        play.Host.RunSeconds(3);
        var game = GameManager.Instance!;
        Assert.True(game.GameRunning());

        play.Host.Back();
        Assert.True(play.Panel("Pause Panel"));
        Assert.True(game.isPause);
        // Clock text and position are taken during the pause and compared as a pair two seconds
        // later, so a panel shown over a level that still runs would fail.
        var clock = play.Clock.currentTimeText!.Content;
        var at = play.Player.Transform.Position;
        play.Host.RunSeconds(2);
        Assert.Equal((clock, at), (play.Clock.currentTimeText!.Content, play.Player.Transform.Position));

        play.Host.Back();
        Assert.False(play.Panel("Pause Panel"));
        Assert.True(game.GameRunning());
        play.Host.RunSeconds(2);
        Assert.NotEqual(at, play.Player.Transform.Position);

        // Back and the panel's button are one way in and out: a tap on "Continuar" resumes a pause that back made.
        play.Host.Back();
        play.Host.Click(play.Host.Find("Resume")!.GetComponent<Button>()!);
        Assert.False(play.Panel("Pause Panel"));
        Assert.True(game.GameRunning());
        Assert.Empty(play.Run.Errors());
    }

    [Theory]
    [InlineData(true, "Win Panel")]
    [InlineData(false, "Lose Panel")]
    public void Back_over_the_end_of_a_run_leaves_its_panel_up_and_the_pause_panel_down(bool calmTheDogs, string endPanel)
    {
        using var play = LevelPlay.Open("Level1");
        // Either ending stops the run, so the assertion after it is what ties calmed dogs to the
        // win and ignored dogs to the loss.
        Assert.True(play.PlayUntil(() => play.Won || play.Lost, MaxRun, tapDogs: calmTheDogs));
        Assert.True(play.Panel(endPanel));

        // Back toggles the pause in a running level, so the check runs after each press: looking
        // only after the second would miss a panel that opened and closed again.
        for (int press = 0; press < 2; press++)
        {
            play.Host.Back();
            Assert.False(play.Panel("Pause Panel"));
        }

        Assert.True(play.Panel(endPanel));
        Assert.True(play.Panel("Panel Game Over"));
        Assert.True(GameManager.Instance!.isPause);
        Assert.Equal("Level1", play.Host.Scene.Name);
        Assert.Empty(play.Run.Errors());
    }

    private static string Caption(LevelPlay play, string button) =>
        play.Host.Find(button)!.GetComponentInChildren<Text>()!.Content;
}
