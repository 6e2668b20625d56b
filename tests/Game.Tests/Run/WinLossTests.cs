/*
 * Checks how winning and losing exclude each other, and what each does to the pause, the panels,
 * the earnings and the saved level record. The tests raise the outcome themselves, through OnWin,
 * OnLose or damage to the player, and count the events through their own handlers.
 * ResetManager.ResetGame is the step that ends a loss and lets the level be won again. The player
 * has speed zero throughout, so the route does not bring about an outcome of its own.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Run;

public class WinLossTests
{
    /// <summary>
    /// Ends in the index of the level under test, the same 4 that the saved record carries in
    /// levelIndex.
    /// </summary>
    private const string RecordKey = "levelData4";

    private static readonly RunLayout Standing = new() { SpeedNormal = 0 };

    /// <summary>
    /// Reads the object's own active flag, not that of its parents, which is why the tests check
    /// PanelGameOver and the inner panel separately. A name that is not in the scene throws.
    /// </summary>
    private static bool Shown(GameRun run, string name) => run.Host.Find(name)!.ActiveSelf;

    [Fact]
    public void A_win_shows_the_win_panels_pauses_and_saves_the_level_record_each_time()
    {
        using var run = RunFixture.Start(Standing);
        var win = ServiceLocator.Resolve<WinCondition>();
        int wins = 0;
        win.OnWinGame += () => wins++;

        win.OnWin();

        Assert.Equal(1, wins);
        Assert.True(GameManager.Instance!.isPause);
        Assert.True(Shown(run, "PanelGameOver") && Shown(run, "WinPanel"));
        Assert.False(Shown(run, "LosePanel"));
        Assert.Equal("player-idle", run.Get<Animator>("PlayerVisual").CurrentState);
        var record = DataManager.LoadData<LevelData>(RecordKey)!;
        Assert.Equal((4, true, true), (record.levelIndex, record.hasLevelComplete, record.hasLevelUnlock));

        // Overwrites the record with one whose flags are false, so the check below passes only if
        // the second win writes it again.
        DataManager.SaveData(RecordKey, new LevelData { levelIndex = 4 });
        win.OnWin();
        Assert.Equal(2, wins);
        Assert.True(DataManager.LoadData<LevelData>(RecordKey)!.hasLevelComplete);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_loss_pauses_with_the_loss_panels_until_the_logic_reset_and_keeps_the_earnings()
    {
        using var run = RunFixture.Start(Standing);
        var game = GameManager.Instance!;
        var economy = run.Get<EconomicManager>("Economy");
        var reset = ServiceLocator.Resolve<ResetManager>();
        economy.AddMoney(30);
        economy.AddStar(2);

        // Three points are enough to bring the player down from the starting health and raise the
        // loss.
        game.player!.TakeDamage(3);
        Assert.True(game.isPause);
        Assert.True(Shown(run, "PanelGameOver") && Shown(run, "LosePanel"));
        Assert.False(Shown(run, "WinPanel"));

        bool standingAtDogReset = false;
        // Samples the state from inside ResetGame: dog handlers must still find the game paused
        // and the loss panel up, and the pause is lifted later in the same call. The flag also
        // stays false if the event is not raised at all.
        reset.OnDogReset += () => standingAtDogReset = game.isPause && Shown(run, "LosePanel");
        reset.ResetGame();

        Assert.True(standingAtDogReset);
        Assert.False(game.isPause);
        Assert.False(Shown(run, "PanelGameOver") || Shown(run, "LosePanel"));
        Assert.Equal((30, 2), (economy.currentMoney, economy.currentStar));
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void After_a_win_no_loss_is_raised()
    {
        using var run = RunFixture.Start(Standing);
        var game = GameManager.Instance!;
        var lose = ServiceLocator.Resolve<LoseCondition>();
        int losses = 0;
        lose.OnGameOver += () => losses++;
        ServiceLocator.Resolve<WinCondition>().OnWin();

        // Something clears the pause after the win (the best friend's slide does at its end), and a bite lands.
        game.isPause = false;
        // With health 1 a bite of 1 lands exactly on 0, the case that raises a loss when no win
        // stands.
        game.player!.health = 1;
        game.player.TakeDamage(1);
        // Tries the direct call as well, so both ways to a loss are shown to be closed after the
        // win.
        lose.OnLose();

        Assert.Equal(0, game.player.health);
        Assert.Equal(0, losses);
        Assert.False(Shown(run, "LosePanel"));
        Assert.True(Shown(run, "WinPanel"));
        Assert.Equal("player-idle", run.Get<Animator>("PlayerVisual").CurrentState);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void While_a_loss_stands_no_win_is_raised_and_after_the_reset_the_level_can_be_won()
    {
        using var run = RunFixture.Start(Standing);
        var game = GameManager.Instance!;
        var win = ServiceLocator.Resolve<WinCondition>();
        int wins = 0, losses = 0;
        win.OnWinGame += () => wins++;
        ServiceLocator.Resolve<LoseCondition>().OnGameOver += () => losses++;

        game.player!.TakeDamage(3);
        win.OnWin();
        // A bite at health 0 raises the loss again, as before.
        game.player.TakeDamage(1);

        // The two losses are the blow of 3 and the later bite at health 0. The win attempted
        // between them raised no event.
        Assert.Equal((0, 2), (wins, losses));
        Assert.False(Shown(run, "WinPanel"));
        // A refused win must also leave the save alone, so the key must not exist, not even with
        // false flags.
        Assert.False(Runtime.Current.Save.HasKey(RecordKey));

        // The reset has to come before this second OnWin, since the first one was ignored while
        // the loss stood.
        ServiceLocator.Resolve<ResetManager>().ResetGame();
        win.OnWin();

        Assert.Equal(1, wins);
        Assert.True(Shown(run, "WinPanel"));
        Assert.False(Shown(run, "LosePanel"));
        Assert.True(game.isPause);
        Assert.True(DataManager.LoadData<LevelData>(RecordKey)!.hasLevelComplete);
        Assert.Empty(run.Errors());
    }
}
