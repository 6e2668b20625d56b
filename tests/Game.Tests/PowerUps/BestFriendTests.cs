/*
 * Follows the best friend power-up in Level1: a press spends one from the stock, pauses the game,
 * slides a dog's picture from its rest point to its show point, pets the dogs in play and slides
 * back. The tests read progress from the picture's position, the stock label, the recharge fill
 * and GameManager's pause flag. They set the stock and the chosen dog through the save callback of
 * LevelPlay.Open, before the level loads. Other cases cut into the slide with a pause, a win or a
 * reset.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;
using Pawcel.Game.Tests.Levels;
using Ruvo.SaveSystem;
using static Pawcel.Game.Tests.PowerUps.PowerUpLevel;

namespace Pawcel.Game.Tests.PowerUps;

public class BestFriendTests
{
    /// <summary>
    /// Farofa is the dog saved as chosen in the tests that set dogSelect; Caramelo is the fallback
    /// expected without a choice or after the last one is spent.
    /// </summary>
    private static readonly DogDataSO Farofa = Assets.Get<DogDataSO>(StrayDogs.Farofa.AssetPath);
    private static readonly DogDataSO Caramelo = Assets.Get<DogDataSO>(StrayDogs.Caramelo.AssetPath);

    private static Transform Picture(LevelPlay play) => play.Run.Get<Image>("Best Friend Picture").Transform;

    private static Vector3 Rest(LevelPlay play) => play.Host.Find("Best Friend Rest")!.Transform.LocalPosition;

    private static Vector3 Show(LevelPlay play) => play.Host.Find("Best Friend Show")!.Transform.LocalPosition;

    private static Sprite? SpriteOf(LevelPlay play, string image) => play.Run.Get<Image>(image).Sprite;

    /// <summary>
    /// An exact comparison, so the slide must end on the very rest position and not merely close to
    /// it.
    /// </summary>
    private static bool Sliding(LevelPlay play) => Picture(play).LocalPosition != Rest(play);

    /// <summary>Plays until the picture is back at rest, and the frame after, in which the slide ends.</summary>
    private static bool FinishSlide(LevelPlay play, float maxSeconds)
    {
        bool back = play.Host.RunUntil(() => !Sliding(play), maxSeconds);
        play.Host.Step();
        return back;
    }

    [Fact]
    public void The_chosen_dog_slides_in_pets_every_dog_in_play_in_view_and_slides_back_and_then_the_game_runs_again()
    {
        using var play = LevelPlay.Open("Level1", () =>
        {
            DataManager.SaveData("BestFriend", 2);
            DataManager.SaveData("dogSelect", Farofa.dogId);
        });
        Assert.Same(Farofa.dogIconBestFriend, SpriteOf(play, "Best Friend Icon"));
        Assert.Same(Farofa.dogDefaultVisual, SpriteOf(play, "Best Friend Dog"));
        var dogs = StreetDogs();
        var hidden = HiddenGroupDog();
        // The dog's own flag is on but its group stays hidden, so it is not in play and must be
        // passed over when the others are petted.
        hidden.SceneObject.SetActive(true);
        hidden.Transform.Position = new Vector3(8, StreetLine.Lanes[2], 0);
        var clock = play.Run.Get<Text>("Clock");

        Press(play, "Best Friend Button");
        Assert.Equal("x01", Label(play, "Best Friend Stock"));
        Assert.Equal(1, DataManager.LoadData<int>("BestFriend"));
        Assert.True(GameManager.Instance!.isPause);
        Assert.True(Sliding(play));

        // The slide is checked in two stages: at the show point no dog is petted yet, and the
        // petting follows within another 0.6 seconds.
        Assert.True(play.Host.RunUntil(() => Picture(play).LocalPosition == Show(play), 0.6f));
        Assert.DoesNotContain(dogs, d => d.hasPetted);
        Assert.True(play.Host.RunUntil(() => dogs.All(d => d.hasPetted), 0.6f));
        Assert.Contains(play.Host.Audio.Calls, c => c.Kind == AudioCallKind.PlayOneShot && c.Clip == "happy");
        Assert.False(hidden.hasPetted);
        Assert.True(GameManager.Instance.isPause);
        // Read in the middle of the slide: the same text at the end shows that the paused time is
        // not counted, and 1.1 seconds of play then change it.
        string stopped = clock.Content;

        Assert.True(FinishSlide(play, 1.2f));
        Assert.False(GameManager.Instance.isPause);
        Assert.Equal(stopped, clock.Content);
        play.Host.RunSeconds(1.1f);
        Assert.NotEqual(stopped, clock.Content);
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void The_last_best_friend_is_followed_by_one_free_slide_of_the_fallback_dog_and_then_nothing()
    {
        using var play = LevelPlay.Open("Level1", () =>
        {
            DataManager.SaveData("BestFriend", 1);
            DataManager.SaveData("dogSelect", Farofa.dogId);
        });
        Assert.Equal("x01", Label(play, "Best Friend Stock"));

        Press(play, "Best Friend Button");
        // The save drops to 0 while the label stays at x01, which stands for the free slide. The
        // button's icon already shows the fallback dog, but the picture sliding now is still the
        // chosen one.
        Assert.Equal(0, DataManager.LoadData<int>("BestFriend"));
        Assert.Equal("x01", Label(play, "Best Friend Stock"));
        Assert.Same(Caramelo.dogIconBestFriend, SpriteOf(play, "Best Friend Icon"));
        Assert.Same(Farofa.dogDefaultVisual, SpriteOf(play, "Best Friend Dog"));
        Assert.True(FinishSlide(play, 3));

        // Still recharging: nothing, and the free slide is still to be had.
        Press(play, "Best Friend Button");
        Assert.False(Sliding(play));
        // A fill of 0 means recharged. Without this wait the next press would be ignored like the
        // one above.
        Assert.True(play.Host.RunUntil(() => Fill(play, "Best Friend Recharge") == 0, 2.1f));

        // The free slide is used up here: the label goes to x00, and the saved count, already 0,
        // must not go below it.
        Press(play, "Best Friend Button");
        Assert.Equal("x00", Label(play, "Best Friend Stock"));
        Assert.Same(Caramelo.dogDefaultVisual, SpriteOf(play, "Best Friend Dog"));
        Assert.True(Sliding(play));
        Assert.True(GameManager.Instance!.isPause);
        Assert.True(FinishSlide(play, 3));
        Assert.True(play.Host.RunUntil(() => Fill(play, "Best Friend Recharge") == 0, 2.1f));

        // The recharge is over, so the empty stock alone refuses this press, and it must not leave
        // the game paused.
        Press(play, "Best Friend Button");
        Assert.False(Sliding(play));
        Assert.False(GameManager.Instance.isPause);
        Assert.Equal("x00", Label(play, "Best Friend Stock"));
        Assert.Equal(0, DataManager.LoadData<int>("BestFriend"));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void Without_a_chosen_dog_the_fallback_dog_shows_and_a_rewarded_ad_adds_one_best_friend_a_level()
    {
        using var play = LevelPlay.Open("Level1");
        Assert.Same(Caramelo.dogIconBestFriend, SpriteOf(play, "Best Friend Icon"));
        Assert.Same(Caramelo.dogDefaultVisual, SpriteOf(play, "Best Friend Dog"));
        var friend = play.Run.Get<BestFriend>("Best Friend Button");

        // Called twice in one level; the label must read x01 and not x02.
        friend.RewardAdBestFriend();
        friend.RewardAdBestFriend();

        Assert.Equal("x01", Label(play, "Best Friend Stock"));
        // The rewarded friend is held in memory and not saved. The key appears with the press
        // below, which writes the count left, 0.
        Assert.False(Runtime.Current.Save.HasKey("BestFriend"));
        Press(play, "Best Friend Button");
        Assert.True(Sliding(play));
        Assert.Equal(0, DataManager.LoadData<int>("BestFriend"));
        Assert.True(Runtime.Current.Save.HasKey("BestFriend"));
    }

    /// <summary>
    /// The flag tells whether the game must still be paused once the slide has ended.
    /// </summary>
    public static TheoryData<string, bool> PausesDuringTheSlide => new()
    {
        { "the player pauses", true },
        { "the player pauses and goes on", false },
        { "the level is won", true },
    };

    [Theory]
    [MemberData(nameof(PausesDuringTheSlide))]
    public void The_slide_holds_the_pause_for_itself_only_and_leaves_any_other_pause_in_force(string during, bool pausedAfter)
    {
        using var play = LevelPlay.Open("Level1", () => DataManager.SaveData("BestFriend", 1));
        Press(play, "Best Friend Button");
        // Short enough for the slide to be still under way when the other pause arrives.
        play.Host.RunSeconds(0.3f);

        if (during == "the level is won")
        {
            // As the boss's win comes, half a second after the tap that pets it.
            ServiceLocator.Resolve<WinCondition>().OnWin();
        }
        else
        {
            Press(play, "Pause Button");
            if (during == "the player pauses and goes on")
                Press(play, "Resume");
            // Holds after Resume as well: the player's pause is lifted, but the slide still keeps
            // the game stopped.
            Assert.True(GameManager.Instance!.isPause);
        }
        Assert.True(FinishSlide(play, 2));

        // The end of the slide releases its own hold, so the game runs again in the row where the
        // player resumed and stays paused in the other two.
        Assert.Equal(pausedAfter, GameManager.Instance!.isPause);
        Assert.Equal(during == "the player pauses", play.Panel("Pause Panel"));
        Assert.Equal(during == "the level is won", play.Won);
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void A_reset_during_the_slide_puts_the_picture_back_at_once_and_the_game_runs_with_the_recharge_started_over()
    {
        using var play = LevelPlay.Open("Level1", () => DataManager.SaveData("BestFriend", 1));
        var dogs = StreetDogs();
        Press(play, "Best Friend Button");
        // Long enough to be well into the slide, but before the dogs are petted.
        play.Host.RunSeconds(0.7f);
        Assert.True(Sliding(play));

        ServiceLocator.Resolve<ResetManager>().ResetGame();

        Assert.False(Sliding(play));
        Assert.False(GameManager.Instance!.isPause);
        Assert.Equal(1, Fill(play, "Best Friend Recharge"));
        play.Host.RunSeconds(1);
        // At 1.7 seconds after the press an undisturbed slide would have petted the dogs, so the
        // reset must also have called off that step.
        Assert.DoesNotContain(dogs, d => d.hasPetted);
        Assert.False(GameManager.Instance.isPause);
        // One second has already run since the reset, so this allows about two seconds for the
        // whole recharge.
        Assert.True(play.Host.RunUntil(() => Fill(play, "Best Friend Recharge") == 0, 1.1f));
        Assert.Empty(play.Run.Errors());
    }
}
