/*
 * Plays the tutorial scene frame by frame without a screen and checks what the player sees, what
 * is saved and where the game goes next. A test opens a play, advances it with PlayUntil until a
 * condition holds, then asserts on the state it stopped in. Several of those conditions also
 * sample the game while it runs and carry what they saw out in captured locals. GameManager,
 * DataManager and ServiceLocator are reached statically, so they are read while the play is still
 * open. Tests that look at the save across sessions or on disk pass their own folder and delete it
 * afterwards.
 */
using Pawcel.Engine;
using Pawcel.Game.Tests.Levels;
using Ruvo.SaveSystem;
using static Pawcel.Game.TutorialSteps;

namespace Pawcel.Game.Tests.Tutorial;

public class TutorialSceneTests
{
    /// <summary>The ten rows of the tutorial as the screen shows them at the end of the frame that brought each.</summary>
    private static readonly TutorialScreenShot[] TenRows =
    [
        new(NONE, Paused: false, Panel: null, StreetShade: false, ScreenShade: false, BallOn: false, BestFriendOn: false),
        new(PET, true, "Pet Panel", true, false, false, false),
        new(ADOPT, true, "Adopt Panel", true, false, false, false),
        new(NONE, false, null, false, false, false, false),
        new(THROW_BALL, true, "Throw Ball Panel", false, true, true, false),
        new(NONE, false, null, false, false, true, false),
        new(BEST_FRIEND, true, "Best Friend Panel", false, true, false, true),
        // The best friend's slide holds the pause for its own length.
        new(NONE, true, null, false, false, false, true),
        new(END_TUTORIAL, false, "End Panel", false, false, false, false),
        // The ball's one throw is spent, so only the best friend, with its free slide, is left to press.
        new(NONE, false, null, false, false, false, true),
    ];

    [Fact]
    public void From_a_fresh_save_a_newcomer_who_does_what_the_panels_ask_goes_through_the_ten_rows_and_on_to_the_menu()
    {
        using var play = TutorialPlay.Open();
        var dog = play.Dog;
        bool dogReadyWhenAsked = false;

        Assert.True(play.PlayUntil(() =>
        {
            // Rewritten at each check while the pet step stands and the dog is unpetted, so the
            // value kept is that of the last such check. It stays false if the step never comes.
            if (play.Tutorial.currentStep == PET && !dog.hasPetted)
                dogReadyWhenAsked = InView(dog) && ReferenceEquals(dog.dogFSM!.currentState, dog.idleState);
            // Stops on the frame that finishes the tutorial, while the tutorial scene is still
            // loaded; the asserts below need its dog, balls and panels.
            return GameManager.Instance!.hasFinishTutorial;
        }));

        // Compares order and length too, so an extra, missing or repeated row fails as surely as a
        // wrong one.
        Assert.Equal(TenRows, play.Rows);
        Assert.True(dogReadyWhenAsked, "The dog to pet was not in view and at rest when the pet step began.");
        Assert.True(dog.dog!.hasDogAdopt);
        Assert.Contains(dog.dog, Gallery.dogCollection);
        Assert.True(DataManager.LoadData<bool>("Tutorial"));
        Assert.NotEmpty(World.FindObjectsOfType<Ball>());
        Assert.All(TutorialPlay.Panels, panel => Assert.False(play.Shown(panel)));
        Assert.False(GameManager.Instance!.isPause);
        Assert.True(GameManager.Instance.GameRunning());
        // Read before the step below, because the menu's texts are checked against these two
        // amounts.
        int coins = play.Run.Get<EconomicManager>("EconomicManager").currentMoney;
        int stars = play.Run.Get<EconomicManager>("EconomicManager").currentStar;
        Assert.True(coins > 0, "The first delivery was not paid before the tutorial ended.");

        // The next frame leaves for the menu, with what the tutorial paid.
        play.Host.Step();
        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        // The format pads to three digits, so 5 coins must read "005", while 1200 would stay
        // "1200".
        Assert.Equal((coins.ToString("000"), stars.ToString("000")), (Text(play, "Coins Balance"), Text(play, "Stars Balance")));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void While_the_tutorial_runs_the_bar_of_a_delivery_holds_at_the_start_in_free_play_and_the_best_friend_step_and_fills_under_the_closing_panel()
    {
        using var play = TutorialPlay.Open();
        var route = play.Run.Get<Checkpoints>("Route");
        var delivery = play.Run.Get<PlayerDelivery>("Player");
        var bar = play.Run.Get<ProgressBar>("Delivery Bar");
        // Collects the steps in which a delivery was really seen under way, so the limit on the
        // bar cannot pass merely because nothing was sampled.
        var held = new HashSet<TutorialSteps>();
        float highestHeld = 0;
        float highestClosing = 0;

        Assert.True(play.PlayUntil(() =>
        {
            var step = play.Tutorial.currentStep;
            if (delivery.isDeliverying && step is NONE or BEST_FRIEND)
            {
                held.Add(step);
                highestHeld = MathF.Max(highestHeld, bar.Value);
            }
            if (delivery.isDeliverying && step == END_TUTORIAL)
                highestClosing = MathF.Max(highestClosing, bar.Value);
            return GameManager.Instance!.hasFinishTutorial;
        }));

        // Order sorts by the enum's values, so the expected list has to follow those and not the
        // order of play.
        Assert.Equal([NONE, BEST_FRIEND], held.Order());
        // At most one frame's share of the fill shows before the hold puts it back.
        Assert.InRange(highestHeld, 0, HeadlessHost.FrameTime / LevelLayouts.Tutorial.DeliverySpeed + 1e-4f);
        // The bar is sampled once per check, so its peak may fall just short of full; 0.9 leaves
        // room for that.
        Assert.True(highestClosing > 0.9f);
        Assert.Equal(1, route.currentCheckpoint);
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void A_newcomer_who_quit_after_adopting_the_dog_finds_it_adopted_the_next_time_and_its_petting_ends_the_adopt_step()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pawcel-tutorial-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block closes the first session before the second opens on the same folder, so
            // adoption can only be carried over by the save.
            using (var first = TutorialPlay.Open(folder))
            {
                Assert.True(first.PlayUntil(() => first.Dog.dog!.hasDogAdopt));
                // Adoption has already closed its card here, so the quit falls in free play and
                // not in the middle of a step.
                Assert.Equal(NONE, first.Tutorial.currentStep);
            }

            using var again = TutorialPlay.Open(folder);
            Assert.True(again.Dog.dog!.hasDogAdopt);
            Assert.False(DataManager.LoadData<bool>("Tutorial"));

            Assert.True(again.PlayToTheEnd());

            // The ten rows of a fresh save less ADOPT: PET now leads straight back to NONE.
            Assert.Equal([NONE, PET, NONE, THROW_BALL, NONE, BEST_FRIEND, NONE, END_TUTORIAL, NONE], again.Rows.Select(r => r.Step));
            Assert.True(again.Dog.hasPetted);
            Assert.True(DataManager.LoadData<bool>("Tutorial"));
            Assert.Empty(again.Run.Errors());
        }
        finally
        {
            // If opening failed before the folder was made, deleting it would throw and hide the
            // first failure.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_finished_tutorial_reaches_the_save_file_in_the_same_write_as_its_pay()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pawcel-tutorial-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var play = TutorialPlay.Open(folder);
            Assert.True(play.PlayToTheEnd());
            int pay = ServiceLocator.Resolve<EconomicManager>().currentMoney;
            Assert.True(pay > 0);

            // What a process killed at this moment would find on disk.
            var onDisk = new SaveStore(Runtime.Current.Save.FilePath);
            // A second store on the same path reads the file itself, not the values the running
            // game holds in memory.
            Assert.True(onDisk.Load<bool>("Tutorial"));
            Assert.Equal(pay, onDisk.Load<int>("Coin"));
            Assert.Empty(play.Run.Errors());
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Under_the_screen_shade_a_tap_reaches_the_power_up_buttons_and_nothing_else()
    {
        using var play = TutorialPlay.Open();
        Assert.True(play.PlayUntil(() => play.Tutorial.currentStep == THROW_BALL));

        play.Host.Click(play.Run.Get<Button>("Pause Button"));
        play.Host.Click(play.Run.Get<Button>("Best Friend Ad"));
        Assert.False(play.Shown("Pause Panel"));
        Assert.Equal(THROW_BALL, play.Tutorial.currentStep);

        // The same kind of click now ends the step, which shows that the two above were stopped by
        // the shade and not lost by the test.
        play.Host.Click(play.BallButton);
        Assert.Equal(NONE, play.Tutorial.currentStep);
        Assert.Empty(play.Run.Errors());
    }

    /// <summary>
    /// Befall compares against the second text; any other text takes its reset branch, so reword
    /// both places together.
    /// </summary>
    public static TheoryData<string> Mishaps => new() { "the reset chain half a second before", "the stock spent" };

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void Whatever_befell_the_power_ups_before_their_steps_the_steps_take_the_press_they_ask_for(string mishap)
    {
        using var play = TutorialPlay.Open();
        var ball = play.BallButton.GetComponent<CatchBall>()!;
        var friend = play.BestFriendButton.GetComponent<BestFriend>()!;

        Assert.True(play.PlayUntil(() => play.Dog.dog!.hasDogAdopt));
        Befall(play, mishap, play.Tutorial.timeToStartThrowTutorial, ball, friend);
        // The step is already NONE when this starts, so without the look at the rows it would stop
        // at once, before the ball card came.
        Assert.True(play.PlayUntil(() => play.Rows.Any(r => r.Step == THROW_BALL) && play.Tutorial.currentStep == NONE));
        Befall(play, mishap, play.Tutorial.timeToStartBestFriendTutorial, ball, friend);

        Assert.True(play.PlayToTheEnd());
        Assert.Equal("x00", play.Run.Get<Text>("Ball Stock").Content);
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void Opened_after_the_tutorial_is_finished_the_scene_is_a_plain_easy_level_with_no_panel_and_no_pause()
    {
        using var play = LevelPlay.Open(GameScenes.Tutorial);
        var ball = play.Run.Get<Button>("Ball Button");
        var bestFriend = play.Run.Get<Button>("Best Friend Button");
        bool tutorialShowed = false;

        Assert.True(play.PlayUntil(() =>
        {
            // The win pauses the game under its own panel.
            if (play.Won || play.Lost)
                return true;
            // Accumulates over the checks, so a panel, shade, pause or disabled button seen only
            // briefly still fails the test at the end.
            tutorialShowed |= GameManager.Instance!.isPause || !ball.Interactable || !bestFriend.Interactable ||
                play.Host.Find("Street Shade")!.ActiveSelf || play.Host.Find("Screen Shade")!.ActiveSelf ||
                TutorialPlay.Panels.Any(p => play.Host.Find(p)!.ActiveSelf);
            return false;
        }, 120, tapDogs: true));

        // PlayUntil also stops on a loss, so the win needs its own assert.
        Assert.True(play.Won);
        Assert.False(tutorialShowed);
        Assert.Equal(NONE, TutorialManager.Instance!.currentStep);
        Assert.Equal(GameScenes.Tutorial, play.Host.Scene.Name);
        Assert.Empty(play.Run.Errors());
    }

    // Half a second before the next power-up step: too soon for a restarted recharge to be done.
    private static void Befall(TutorialPlay play, string mishap, float stepWait, CatchBall ball, BestFriend friend)
    {
        // Counts from the moment the caller stopped, just as free play began: a wait of 3 seconds
        // would run 2.5. The assert after it proves that the mishap still comes before the card.
        play.Host.RunSeconds(stepWait - 0.5f);
        Assert.Equal(NONE, play.Tutorial.currentStep);
        if (mishap == "the stock spent")
        {
            ball.Amount = 0;
            friend.Amount = 0;
        }
        else
        {
            ServiceLocator.Resolve<ResetManager>().ResetGame();
        }
    }

    private static bool InView(DogController dog)
    {
        // Only the horizontal distance counts, with one unit of margin: at a half width of 8 the
        // dog must be less than 7 from the camera's centre.
        var camera = Camera.Main!;
        return MathF.Abs(dog.Transform.Position.X - camera.Transform.Position.X) < camera.HalfWidth - 1;
    }

    private static string Text(TutorialPlay play, string name) => play.Run.Get<Text>(name).Content;
}
