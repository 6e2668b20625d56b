/*
 * Plays the real levels from start to finish through LevelPlay and checks pay, health, panels,
 * animations and save data against the layout table. The tapDogs argument chooses between a
 * courier who calms the chasing dogs and should win, and one who taps nothing and should lose.
 * Other tests go through the buttons of the menu, the sound and the pause, or just let each scene
 * run for a while. Save data lasts for a whole run, so a value saved before a scene change is
 * there in the next scene.
 */
using System.Numerics;
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Levels;

public class LevelPlayTests
{
    /// <summary>
    /// Game seconds, which PlayUntil turns into a number of frames, so a courier who gets stuck
    /// fails the test instead of hanging it.
    /// </summary>
    private const float MaxRun = 300;

    [Fact]
    public void A_courier_who_calms_every_dog_finishes_level_1_paid_as_the_clock_says_and_wins_at_the_finish()
    {
        using var play = LevelPlay.Open("Level1");
        var layout = LevelLayouts.Find(1)!;

        Assert.True(play.PlayUntil(() => play.Won, MaxRun, tapDogs: true));

        Assert.Equal(layout.Checkpoints.Count, play.Arrivals.Count);
        foreach (var arrival in play.Arrivals)
        {
            // The arrival is in whole clock minutes and the comparison is strict: with a deadline
            // of 487, arriving at 486 is on time and pays double plus a star, while 487 is late
            // and pays the plain value.
            bool onTime = arrival.ClockOnArrival < arrival.Deadline;
            Assert.Equal(onTime ? 2 * layout.DeliveryValue : layout.DeliveryValue, arrival.Coins);
            Assert.Equal(onTime ? 1 : 0, arrival.Stars);
        }
        // Level 1 has to bring both an early and a late delivery, or one of the two pay rules
        // above would go unchecked.
        Assert.Contains(play.Arrivals, a => a.Stars == 1);
        Assert.Contains(play.Arrivals, a => a.Stars == 0);

        int coins = play.Arrivals.Sum(a => a.Coins);
        int stars = play.Arrivals.Sum(a => a.Stars);
        // The counters are padded with zeros, so 85 coins read "0085" and 3 stars read "03".
        Assert.Equal(coins.ToString("0000"), play.Host.Find("Money")!.GetComponent<Text>()!.Content);
        Assert.Equal(stars.ToString("00"), play.Host.Find("Star")!.GetComponent<Text>()!.Content);
        Assert.Equal($"Você recebeu {coins} moedas !", play.Host.Find("Final Money")!.GetComponent<Text>()!.Content);
        Assert.Equal(new Vector3(layout.FinishX, StreetLine.PlayerY, 0), play.Player.Transform.Position);
        Assert.True(play.Panel("Panel Game Over"));
        Assert.False(play.Lost);
        Assert.True(GameManager.Instance!.isPause);
        // Full health at the end shows that calming the dogs in time keeps the courier from being
        // bitten at all.
        Assert.Equal(layout.Player.Health, play.Player.health);
        for (int i = 0; i < layout.Checkpoints.Count; i++)
            Assert.Equal("Thanking", play.Host.Find("Customer " + i)!.GetComponent<Animator>()!.CurrentState);

        var record = DataManager.LoadData<LevelData>("levelData1")!;
        Assert.Equal((1, true, true), (record.levelIndex, record.hasLevelComplete, record.hasLevelUnlock));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void A_courier_who_taps_nothing_is_cornered_bitten_and_loses_level_1()
    {
        using var play = LevelPlay.Open("Level1");
        bool cornered = false;

        Assert.True(play.PlayUntil(() =>
        {
            // All three conditions must hold in the same frame: four dogs on the courier, no way
            // to move and open to attack. The flag then stays set, since the run goes on until the
            // loss.
            if (play.DogsChasingInView() >= 4 && !play.Player.GetComponent<PlayerMovement>()!.isMoving && play.Player.canBeAttack)
                cornered = true;
            return play.Lost;
        }, MaxRun, tapDogs: false));

        Assert.True(cornered);
        Assert.True(play.Player.health <= 0);
        Assert.True(play.Panel("Panel Game Over"));
        Assert.False(play.Won);
        Assert.True(GameManager.Instance!.isPause);
        Assert.Equal("player-full-fear", play.Player.GetComponentInChildren<Animator>()!.CurrentState);
        Assert.False(Runtime.Current.Save.HasKey("levelData1"));

        // Leaving after a loss opens the menu at its title, whereas the button of the win panel
        // leads to the level selection.
        play.Host.Click(play.Host.Find("Menu")!.GetComponent<Button>()!);
        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        Assert.False(play.Panel("Level Selection"));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void The_win_panel_button_adds_the_earnings_to_the_balances_once_and_returns_to_the_menus_level_selection()
    {
        using var play = LevelPlay.Open("Level1");
        DataManager.SaveData("Coin", 100);
        DataManager.SaveData("Star", 2);
        Assert.True(play.PlayUntil(() => play.Won, MaxRun, tapDogs: true));
        // Read before the button is pressed, because Economy searches the current scene and the
        // button leaves it.
        int coins = play.Economy.currentMoney;
        int stars = play.Economy.currentStar;

        // A double tap: both land in the same frame, before the next scene loads.
        var button = play.Host.Find("Continue")!.GetComponent<Button>()!;
        // Taps take a share of the screen from 0 to 1, so the canvas position is divided by the
        // canvas size: 480 on a canvas 1920 wide becomes 0.25.
        var point = button.CanvasRect.Center / Runtime.Current.CanvasSize;
        play.Host.Runtime.QueueTap(point);
        play.Host.TapView(point);

        Assert.Equal(100 + coins, DataManager.LoadData<int>("Coin"));
        Assert.Equal(2 + stars, DataManager.LoadData<int>("Star"));
        Assert.Single(play.Host.Log, l => l.Text == "Money: " + (100 + coins));
        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        Assert.True(play.Panel("Level Selection"));
        Assert.Equal((100 + coins).ToString("000"), play.Host.Find("Coins Balance")!.GetComponent<Text>()!.Content);
        Assert.Equal((2 + stars).ToString("000"), play.Host.Find("Stars Balance")!.GetComponent<Text>()!.Content);
        // The menu's plain loads still open at the title.
        play.Run.Load(GameScenes.MainMenu);
        Assert.False(play.Panel("Level Selection"));
        Assert.Empty(play.Run.Errors());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_other_level_is_won_by_a_courier_who_calms_the_dogs_and_lost_by_one_who_does_not(int level)
    {
        string scene = LevelLayout.SceneNameOf(level);
        // The block closes the first run before the second opens, because the world, the game
        // manager and the save are reached through statics that both runs would share.
        using (var calm = LevelPlay.Open(scene))
        {
            // Stopping on a loss as well makes a lost run fail at the next assertion at once,
            // without playing on to the time limit.
            Assert.True(calm.PlayUntil(() => calm.Won || calm.Lost, MaxRun, tapDogs: true));
            Assert.True(calm.Won);
            Assert.Equal(LevelLayouts.Find(level)!.Checkpoints.Count, calm.Arrivals.Count);
            Assert.True(DataManager.LoadData<LevelData>("levelData" + level)!.hasLevelComplete);
            Assert.Empty(calm.Run.Errors());
        }
        using var idle = LevelPlay.Open(scene);
        Assert.True(idle.PlayUntil(() => idle.Won || idle.Lost, MaxRun, tapDogs: false));
        Assert.True(idle.Lost);
        Assert.Empty(idle.Run.Errors());
    }

    public static TheoryData<string> SceneNames()
    {
        // Names come from the build list itself, so a scene added there is tested without a change
        // here.
        var names = new TheoryData<string>();
        foreach (var entry in GameScenes.Create().Entries)
            names.Add(entry.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_of_the_build_list_loads_and_runs_ten_seconds_without_an_error(string scene)
    {
        // A fresh install: nothing saved, the tutorial not finished.
        using var run = new GameRun(GameScenes.Create());
        run.Load(scene);
        run.Host.RunSeconds(10);
        Assert.Equal(scene, run.Host.Scene.Name);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void Every_level_button_of_the_menu_opens_its_level_once_the_stars_have_unlocked_it()
    {
        using var run = new GameRun(GameScenes.Create());
        DataManager.SaveData("Tutorial", true);
        DataManager.SaveData("Star", 100);
        foreach (var layout in LevelLayouts.All)
        {
            run.Load(GameScenes.MainMenu);
            run.Host.Click(run.Get<Button>("Play"));
            // The price button has to come first, as it unlocks the level that the level button
            // then opens. The stars are saved once, before the loop, and must last for all levels.
            run.Host.Click(run.Get<Button>("Level Price " + layout.Number));
            run.Host.Click(run.Get<Button>("Level Button " + layout.Number));
            Assert.Equal(layout.SceneName, run.Host.Scene.Name);
        }
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void The_sound_button_mutes_the_level_and_the_next_level_starts_muted()
    {
        using var play = LevelPlay.Open("Level1");
        Assert.True(play.Panel("Sound On Icon"));
        Assert.False(play.Panel("Sound Off Icon"));

        play.Host.Click(play.Host.Find("Mute Button")!.GetComponent<Button>()!);

        Assert.True(SoundManager.Instance!.audioMusic!.Mute);
        Assert.True(play.Panel("Sound Off Icon"));
        Assert.False(play.Panel("Sound On Icon"));
        Assert.True(DataManager.LoadData<bool>("Mute"));

        // The next level loads within the same run, so the saved setting is all it has to go by,
        // and both the music and the icon must follow it.
        play.Run.Load("Level2");
        Assert.True(SoundManager.Instance!.audioMusic!.Mute);
        Assert.True(play.Panel("Sound Off Icon"));
    }

    [Fact]
    public void The_pause_button_stops_the_clock_and_shields_the_dogs_until_the_player_goes_on()
    {
        using var play = LevelPlay.Open("Level1");
        play.Host.RunSeconds(3);
        var clockText = play.Host.Find("Clock")!.GetComponent<Text>()!;

        play.Host.Click(play.Host.Find("Pause Button")!.GetComponent<Button>()!);
        Assert.True(GameManager.Instance!.isPause);
        Assert.True(play.Panel("Pause Panel"));
        string paused = clockText.Content;
        var card = play.Host.Find("Pause Card")!.GetComponent<Panel>()!.CanvasRect;
        // Picks a dog that is on screen but not under the pause card, so that the card itself
        // cannot be what stops the taps. View coordinates from 0 to 1 are scaled up to canvas
        // units to compare them with the card. First throws if no dog fits.
        var dog = World.FindObjectsOfType<DogController>().First(d =>
        {
            var view = Camera.Main!.WorldToView(d.Transform.Position);
            return view.X is > 0 and < 1 && view.Y is > 0 and < 1 && !card.Contains(view * play.Host.Runtime.CanvasSize);
        });
        // As many taps as would pet this dog in a running game, so an unpetted dog afterwards
        // means the pause held them off.
        for (int i = 0; i < dog.quantityToPet; i++)
            play.Host.Tap(dog.SceneObject);
        play.Host.RunSeconds(5);
        Assert.Equal(paused, clockText.Content);
        Assert.False(dog.hasPetted);

        play.Host.Click(play.Host.Find("Resume")!.GetComponent<Button>()!);
        Assert.False(GameManager.Instance.isPause);
        Assert.False(play.Panel("Pause Panel"));
        play.Host.RunSeconds(2);
        Assert.NotEqual(paused, clockText.Content);
    }
}
