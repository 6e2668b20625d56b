using System.Numerics;
using Pawcel.Engine;
using Ruvo.SaveSystem;
using static Pawcel.Game.TutorialSteps;

namespace Pawcel.Game.Tests.Tutorial;

/// <summary>The tutorial's cards come while the player has paused or lost: the panel that is up stays the way on.</summary>
public class TutorialWithPanelsUpTests
{
    /// <summary>Longer than any wait between two cards, so the next card is due well before the player resumes.</summary>
    private const float LongPause = 6;

    [Fact]
    public void A_newcomer_who_pauses_in_every_free_play_gap_until_the_next_card_is_due_resumes_and_finishes_the_tutorial_in_the_menu()
    {
        using var play = TutorialPlay.Open();
        var expected = new[] { PET, THROW_BALL, BEST_FRIEND, END_TUTORIAL };

        foreach (var card in expected)
        {
            Assert.True(play.PlayUntil(() => play.Tutorial.currentStep == NONE));
            PauseThrough(play, card);
            // Whatever is asked now, the pause panel is gone and the card's button takes the press.
            Assert.True(play.PlayUntil(() => play.Tutorial.currentStep != card));
        }

        Assert.True(play.PlayToTheEnd());
        play.Host.Step();
        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        Assert.True(DataManager.LoadData<bool>("Tutorial"));
        Assert.Empty(play.Run.Errors());
    }

    public static TheoryData<string> LossButtons => new() { "Extra Life Button", "Retry", "Menu" };

    [Theory]
    [MemberData(nameof(LossButtons))]
    public void A_loss_up_when_a_power_up_card_is_due_keeps_its_buttons_and_the_card_waits_for_the_run_to_go_on(string button)
    {
        using var play = TutorialPlay.Open();
        Assert.True(play.PlayUntil(() => play.Dog.dog!.hasDogAdopt));
        GameManager.Instance!.player!.TakeDamage(GameManager.Instance.player.health);
        Assert.True(play.Shown("Lose Panel"));

        play.Host.RunSeconds(LongPause);
        Assert.Equal(NONE, play.Tutorial.currentStep);
        Assert.False(play.Shown("Screen Shade") || play.Shown("Throw Ball Panel"));

        play.Host.Click(LossPanelButton(play, button));

        switch (button)
        {
            case "Extra Life Button":
                Assert.False(play.Shown("Lose Panel"));
                Assert.Equal(THROW_BALL, play.Tutorial.currentStep);
                Assert.True(play.PlayToTheEnd());
                Assert.True(DataManager.LoadData<bool>("Tutorial"));
                break;
            case "Retry":
                play.Host.Step();
                Assert.Equal(GameScenes.Tutorial, play.Host.Scene.Name);
                Assert.Equal(NONE, TutorialManager.Instance!.currentStep);
                Assert.False(GameManager.Instance!.isPause);
                break;
            default:
                play.Host.Step();
                Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
                break;
        }
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void While_a_card_is_up_the_pause_button_is_off_so_no_pause_card_opens_under_it()
    {
        using var play = TutorialPlay.Open();
        var pause = play.Run.Get<Button>("Pause Button");
        Assert.True(pause.Interactable);

        foreach (var card in new[] { PET, THROW_BALL })
        {
            Assert.True(play.PlayUntil(() => play.Tutorial.currentStep == card));
            play.Host.Step();
            Assert.False(pause.Interactable);
            play.Host.Click(pause);
            play.Host.Back();
            Assert.False(play.Shown("Pause Panel"));
            Assert.Equal(card, play.Tutorial.currentStep);

            Assert.True(play.PlayUntil(() => play.Tutorial.currentStep == NONE));
            play.Host.Step();
            Assert.True(pause.Interactable);
        }
        Assert.Empty(play.Run.Errors());
    }

    public static TheoryData<int> Seeds => new() { 1, 2, 3, 4, 5, 6 };

    /// <summary>
    /// Besides doing what the cards ask, the player presses back and the pause button at random moments, taps the screen
    /// anywhere, and goes on from the pause or the loss panel after a while; only the panels' "Menu" is left alone, as it
    /// leaves the tutorial by the player's own choice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_careless_newcomer_who_pauses_backs_and_taps_at_random_still_finishes_the_tutorial(int seed)
    {
        using var play = TutorialPlay.Open();
        var random = new Random(seed);
        int frames = (int)(180 / HeadlessHost.FrameTime);
        for (int frame = 0; frame < frames && play.InTutorial; frame++)
        {
            bool menuInReach = play.Shown("Pause Panel") || play.Shown("Lose Panel");
            switch (random.Next(100))
            {
                case 0:
                    play.Host.Back();
                    break;
                case 1:
                    play.Host.Click(play.Run.Get<Button>("Pause Button"));
                    break;
                case 2 when !menuInReach:
                    play.Host.TapView(new Vector2(random.NextSingle(), random.NextSingle()));
                    break;
                case < 6 when play.Shown("Pause Panel"):
                    play.Host.Click(play.Run.Get<Button>("Resume"));
                    break;
                case < 6 when play.Shown("Lose Panel"):
                    var extraLife = LossPanelButton(play, "Extra Life Button");
                    play.Host.Click(extraLife.Interactable ? extraLife : LossPanelButton(play, "Retry"));
                    break;
                default:
                    play.PlayFrame();
                    break;
            }
        }

        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        Assert.True(DataManager.LoadData<bool>("Tutorial"));
        Assert.Empty(play.Run.Errors());
    }

    private static Button LossPanelButton(TutorialPlay play, string name)
    {
        foreach (var button in play.Host.Find("Lose Panel")!.GetComponentsInChildren<Button>(includeInactive: false))
            if (button.SceneObject.Name == name)
                return button;
        throw new InvalidOperationException($"No button '{name}' on the loss panel.");
    }

    // Pauses in free play, stays paused past the time the card was due, and resumes: the card comes at once.
    private static void PauseThrough(TutorialPlay play, TutorialSteps card)
    {
        play.Host.Click(play.Run.Get<Button>("Pause Button"));
        Assert.True(play.Shown("Pause Panel"));
        play.Host.RunSeconds(LongPause);
        Assert.Equal(NONE, play.Tutorial.currentStep);
        Assert.False(play.Shown("Screen Shade") || play.Shown("Street Shade"));

        play.Host.Click(play.Run.Get<Button>("Resume"));
        Assert.False(play.Shown("Pause Panel"));
        Assert.Equal(card, play.Tutorial.currentStep);
    }
}
