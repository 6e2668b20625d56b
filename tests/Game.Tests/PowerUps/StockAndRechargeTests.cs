/*
 * Plays level 1 headless and checks how the power-up buttons spend, save, show and recharge their
 * stock. Tests open the level through LevelPlay, save starting values in its setup callback, press
 * buttons with the PowerUpLevel helpers and read the labels and the recharge overlay back as a
 * player sees them. The misconfiguration test builds a GameRun itself, because it has to change
 * components between loading the scene and the first frame. Keys have to be saved before the level
 * starts, since the labels take their first values from them.
 */
using Pawcel.Engine;
using Pawcel.Game.Tests.Levels;
using Ruvo.SaveSystem;
using static Pawcel.Game.Tests.PowerUps.PowerUpLevel;

namespace Pawcel.Game.Tests.PowerUps;

public class StockAndRechargeTests
{
    /// <summary>A saved stock, and what a label shows at the start of level 1 (the ball's bonus there is 1).</summary>
    public static TheoryData<string, int, string, string> Labels => new()
    {
        { "CatchBall", 2, "Ball Stock", "x03" },
        { "CatchBall", 122, "Ball Stock", "x123" },
        { "BestFriend", 7, "Best Friend Stock", "x07" },
        { "HealthReset", 2, "Extra Lives Count", "02" },
        { "HealthReset", 2, "Extra Life Count", "x2" },
        { "HealthReset", 12, "Extra Lives Count", "12" },
        { "HealthReset", 12, "Extra Life Count", "x12" },
        { "HealthReset", 0, "Extra Life Count", "x0" },
    };

    /// <summary>
    /// The ball label is the saved count plus the level's bonus: 2 saved shows x03 and 122 shows
    /// x123, so two digits are a minimum width and not a limit. Best Friend has no bonus here, so 7
    /// shows x07. The one HealthReset value feeds two labels in different formats, 02 and x2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Labels))]
    public void Each_stock_shows_in_its_labels_format(string key, int saved, string label, string shown)
    {
        using var play = LevelPlay.Open("Level1", () => DataManager.SaveData(key, saved));
        Assert.Equal(shown, Label(play, label));
    }

    /// <summary>
    /// With no keys saved the counts start from 0, so only the ball's bonus of 1 is left to show.
    /// </summary>
    [Fact]
    public void Nothing_saved_shows_the_level_bonus_alone()
    {
        using var play = LevelPlay.Open("Level1");
        Assert.Equal("x01", Label(play, "Ball Stock"));
        Assert.Equal("x00", Label(play, "Best Friend Stock"));
        Assert.Equal("00", Label(play, "Extra Lives Count"));
        Assert.Equal("x0", Label(play, "Extra Life Count"));
    }

    /// <summary>
    /// The bonus is added to the saved count at level start, and a press writes back what is left,
    /// bonus included. With 3 saved: 3 + 1 = 4 on hand, the press leaves and saves 3, and level 2
    /// starts at 3 + 1 = 4 again.
    /// </summary>
    [Fact]
    public void A_press_saves_the_whole_stock_on_hand_so_the_next_level_starts_with_its_bonus_again()
    {
        using var play = LevelPlay.Open("Level1", () => DataManager.SaveData("CatchBall", 3));
        Assert.Equal("x04", Label(play, "Ball Stock"));

        Press(play, "Ball Button");
        Assert.Equal("x03", Label(play, "Ball Stock"));
        Assert.Equal(3, DataManager.LoadData<int>("CatchBall"));

        play.Run.Load("Level2");
        Assert.Equal("x04", Label(play, "Ball Stock"));
    }

    /// <summary>
    /// The overlay's fill falls by 0.5 per second of running game, from 1 at the press to 0.25 at
    /// 1.5 s, where it clears to 0. A fill of 0 thus means ready.
    /// </summary>
    [Fact]
    public void The_ball_recharges_over_its_time_of_running_game_held_while_paused_or_at_health_0_and_started_over_by_a_reset()
    {
        using var play = LevelPlay.Open("Level1", () => DataManager.SaveData("CatchBall", 5));
        Assert.Equal(1.5f, play.Run.Get<CatchBall>("Ball Button").timeRecharge);
        Assert.Equal(0, Fill(play, "Ball Recharge"));
        Press(play, "Ball Button");
        Assert.Equal("x05", Label(play, "Ball Stock"));
        // The press's own frame already counts.
        Assert.InRange(Fill(play, "Ball Recharge"), 0.99f, 1);
        play.Host.RunSeconds(0.5f);
        // 0.5 s on a two-second scale takes off 0.25; the lower bound leaves room for the press's
        // own frame, 1/120 of the fill.
        Assert.InRange(Fill(play, "Ball Recharge"), 0.74f, 0.75f);

        Press(play, "Pause Button");
        // Read after the pause press, so that a frame run by the click itself is not mistaken for
        // recharging while paused.
        float held = Fill(play, "Ball Recharge");
        play.Host.RunSeconds(3);
        Assert.Equal(held, Fill(play, "Ball Recharge"));
        Press(play, "Resume");
        // The game is resumed first, so that health alone holds the recharge here.
        play.Player.health = 0;
        held = Fill(play, "Ball Recharge");
        play.Host.RunSeconds(3);
        Assert.Equal(held, Fill(play, "Ball Recharge"));
        play.Player.health = 3;

        // Not ready: a press changes nothing.
        Press(play, "Ball Button");
        // The ball from the first press is still the only one in the scene, so the refused press
        // neither spent nor threw one.
        Assert.Equal("x05", Label(play, "Ball Stock"));
        Assert.Single(World.FindObjectsOfType<Ball>());

        // A reset starts a full recharge, here of a ball half recharged; it is ready after 1.5 s of running game,
        // the overlay then showing a quarter on its two-second scale before it clears.
        ServiceLocator.Resolve<ResetManager>().ResetGame();
        // Read with no frame run since the reset, so the overlay is refilled within the ResetGame
        // call itself.
        Assert.Equal(1, Fill(play, "Ball Recharge"));
        // Counts the frames in which the overlay still shows, while before keeps the last fill
        // above 0. At 60 frames a second 1.5 s is 90 frames, and the range below allows one more.
        int frames = 0;
        float before = 1;
        Assert.True(play.Host.RunUntil(() =>
        {
            float fill = Fill(play, "Ball Recharge");
            if (fill == 0)
                return true;
            before = fill;
            frames++;
            return false;
        }, 2));
        Assert.InRange(frames * HeadlessHost.FrameTime, 1.5f - 1e-3f, 1.5f + HeadlessHost.FrameTime + 1e-3f);
        Assert.InRange(before, 0.25f, 0.26f);
        Press(play, "Ball Button");
        // From 5 to 4: the reset restarts the recharge but leaves the stock as the first press
        // left it.
        Assert.Equal("x04", Label(play, "Ball Stock"));
        Assert.Empty(play.Run.Errors());
    }

    /// <summary>
    /// The first column picks the switch case in the test below, so its text has to match a case
    /// exactly: there is no default, and an unmatched name would leave the level intact and the
    /// expected error missing. The other two are the button to press and the label to watch.
    /// </summary>
    public static TheoryData<string, string, string> Misconfigured => new()
    {
        { "a ball template without its ball", "Ball Button", "Ball Stock" },
        { "a ball that does not move", "Ball Button", "Ball Stock" },
        { "a slide that does not move", "Best Friend Button", "Best Friend Stock" },
    };

    [Theory]
    [MemberData(nameof(Misconfigured))]
    public void A_power_up_whose_use_could_never_end_is_reported_at_start_and_refuses_its_presses(string fault, string button, string label)
    {
        using var run = new GameRun(GameScenes.Create());
        DataManager.SaveData("Tutorial", true);
        DataManager.SaveData("BestFriend", 2);
        run.Host.LoadScene("Level1");
        var catchBall = run.Get<CatchBall>("Ball Button");
        switch (fault)
        {
            case "a ball template without its ball":
                // A bare object named like the template but carrying no Ball component.
                catchBall.ball = new SceneObject("Ball");
                break;
            case "a ball that does not move":
                catchBall.ball!.GetComponent<Ball>()!.speed = 0;
                break;
            case "a slide that does not move":
                run.Get<BestFriend>("Best Friend Button").speedAnimation = 0;
                break;
        }
        // The faults have to be in place before this first frame, in which the power-ups start and
        // check themselves.
        run.Host.Step();
        var stock = run.Get<Text>(label).Content;

        run.Host.Click(run.Get<Button>(button));
        run.Host.RunSeconds(3);
        // This press comes 3 s after the first, past the ball's 1.5 s recharge, so a running
        // recharge cannot be what refuses it.
        run.Host.Click(run.Get<Button>(button));

        // One error after two presses: the fault is reported once, not per press.
        Assert.Single(run.Errors());
        Assert.Equal(stock, run.Get<Text>(label).Content);
        // The test never saved this key, so its presence would mean a press had gone through and
        // saved a stock.
        Assert.False(Runtime.Current.Save.HasKey("CatchBall"));
        Assert.Equal(2, DataManager.LoadData<int>("BestFriend"));
        Assert.Empty(World.FindObjectsOfType<Ball>());
        Assert.False(GameManager.Instance!.isPause);
    }

    /// <summary>The tutorial unfinished and the game paused, as its power-up steps pause it; stock 3 of each.</summary>
    public static TheoryData<string, bool, TutorialSteps, string, TutorialSteps> Tutorial => new()
    {
        { "Ball", true, TutorialSteps.THROW_BALL, "x03", TutorialSteps.NONE },
        { "Ball", true, TutorialSteps.PET, "x03", TutorialSteps.PET },
        { "Ball", false, TutorialSteps.NONE, "x04", TutorialSteps.NONE },
        { "Best Friend", true, TutorialSteps.BEST_FRIEND, "x02", TutorialSteps.NONE },
        { "Best Friend", true, TutorialSteps.ADOPT, "x02", TutorialSteps.ADOPT },
        { "Best Friend", false, TutorialSteps.NONE, "x03", TutorialSteps.NONE },
    };

    /// <summary>
    /// A counted press takes one from 3 + 1 balls or from 3 best friends, giving x03 or x02; the
    /// rows without a manager keep x04 and x03, since the paused game refuses the press there. A
    /// step moves to NONE only when it belongs to the pressed power-up, so PET and ADOPT stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tutorial))]
    public void While_the_tutorial_is_unfinished_a_press_counts_though_paused_and_moves_its_own_step_on(string powerUp, bool withManager, TutorialSteps step, string stock, TutorialSteps after)
    {
        using var play = LevelPlay.Open("Level1", () =>
        {
            DataManager.SaveData("Tutorial", false);
            DataManager.SaveData("CatchBall", 3);
            DataManager.SaveData("BestFriend", 3);
        });
        // Without a live manager the level plays as after the tutorial.
        var tutorial = withManager ? TutorialFixture.Add() : null;
        tutorial?.ChangeTutorial(step);
        // Set by hand so that the pause holds in the rows without a manager too.
        GameManager.Instance!.isPause = true;

        Press(play, powerUp + " Button");

        Assert.Equal(stock, Label(play, powerUp + " Stock"));
        Assert.Equal(after, tutorial?.currentStep ?? TutorialSteps.NONE);
        Assert.Empty(play.Run.Errors());
    }
}
