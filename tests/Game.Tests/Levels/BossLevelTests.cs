/*
 * Plays the boss fight frame by frame through LevelPlay and checks the boss's states, sounds,
 * animation and saved result. The fight tests open the level, reach a given moment with
 * PlayToTheIntro or PlayUntil, and then tap, pause, reset or wait. The picker handed to PlayUntil
 * decides what is tapped in a frame, while the done callback, called before each frame, can also
 * watch the fight. The last two tests check the boss's place in the layout table and the way from
 * level 4 to the boss level.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Levels;

/// <summary>"Level5" played headless: its route, then the boss with its minions.</summary>
public class BossLevelTests
{
    private const float MaxRun = 300;
    private const string Roar = "boss-roar";

    private static BossController Boss => World.FindObjectOfType<BossController>()!;

    private static PlayerMovement Walk(LevelPlay play) => play.Player.playerMovement!;

    /// <summary>A courier who calms every dog that chases it in view, the minions too, and leaves the boss alone.</summary>
    private static Func<DogController?> CalmAllButTheBoss(LevelPlay play) => () => play.ChasingDogInView(Boss);

    /// <summary>
    /// Stops at the first check that finds chasingBoss set, and never taps the boss on the way. A
    /// reset clears the flag, which is what lets a test call this again for the next pass.
    /// </summary>
    private static void PlayToTheIntro(LevelPlay play) =>
        Assert.True(play.PlayUntil(() => Walk(play).chasingBoss, MaxRun, CalmAllButTheBoss(play)));

    /// <summary>
    /// The "or" belongs to the pattern after "is", so the clip must match for both kinds of call.
    /// Calls from before a reset still count: a second intro brings boss-music to 2.
    /// </summary>
    private static int Played(LevelPlay play, string clip) =>
        play.Host.Audio.Calls.Count(c => c.Clip == clip && c.Kind is AudioCallKind.Play or AudioCallKind.PlayOneShot);

    [Fact]
    public void A_courier_who_pets_every_minion_and_then_the_boss_wins_and_taps_before_the_last_minion_are_lost()
    {
        using var play = LevelPlay.Open("Level5");
        DataManager.SaveData("Coin", 50);
        var boss = Boss;
        var minions = boss.bossMinions!.dogs;
        bool MinionsPetted() => minions.All(m => m!.hasPetted);
        // Drawn over the boss, the minions take the taps where they cross it.
        int bossOrder = boss.dogAnim!.GetComponent<SpriteRenderer>()!.DrawOrder;
        Assert.All(minions, m => Assert.True(m!.dogAnim!.GetComponent<SpriteRenderer>()!.DrawOrder > bossOrder));

        // The minions are left alone until the boss has had twenty taps.
        int lostTaps = 0;
        Assert.True(play.PlayUntil(MinionsPetted, MaxRun, () =>
        {
            // The picker runs once a frame, so this spends one tap on the boss in each frame that
            // has it in view, chasing or not, until twenty are gone.
            if (lostTaps < 20 && LevelPlay.InView(boss))
            {
                lostTaps++;
                return boss;
            }
            var dog = play.ChasingDogInView(boss);
            // A chasing minion is passed over while boss taps are left, since petting them all
            // would end the run too early. Other dogs are still calmed on the way.
            return lostTaps < 20 && minions.Contains(dog) ? null : dog;
        }));
        Assert.Equal(20, lostTaps);

        // Had the twenty earlier taps counted, the boss would be petted before this loop ends.
        // With a quantityToPet of 30, say, taps 1 to 29 must leave it unpetted and the 30th, after
        // the loop, must pet it.
        for (int tap = 1; tap < boss.quantityToPet; tap++)
        {
            play.Host.Tap(boss.SceneObject);
            Assert.False(boss.hasPetted, $"petted at tap {tap}");
        }
        play.Host.Tap(boss.SceneObject);
        Assert.True(boss.hasPetted);
        Assert.Same(boss.pettedState, boss.dogFSM!.currentState);
        Assert.True(boss.hearthVisual!.ActiveSelf);
        Assert.Equal("felizInicio", boss.dogAnim!.CurrentState);

        // The win has to come between about 0.45 and 0.55 seconds after the last tap: not yet
        // here, but within the 0.1 seconds that follow.
        play.Host.RunSeconds(0.45f);
        Assert.False(play.Won);
        Assert.True(play.Host.RunUntil(() => play.Won, 0.1f));
        Assert.True(GameManager.Instance!.isPause);
        Assert.False(play.Lost);
        Assert.True(DataManager.LoadData<LevelData>("levelData5")!.hasLevelComplete);

        int coins = play.Economy.currentMoney;
        Assert.True(coins > 0);
        var proceed = play.Host.Find("Continue")!.GetComponent<Button>()!;
        var point = proceed.CanvasRect.Center / Runtime.Current.CanvasSize;
        // This tap waits for the frame that TapView runs, so the button gets two taps at once and
        // must still pay only once.
        play.Host.Runtime.QueueTap(point);
        play.Host.TapView(point);
        Assert.Equal(50 + coins, DataManager.LoadData<int>("Coin"));
        Assert.Single(play.Host.Log, l => l.Text == "Money: " + (50 + coins));
        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void A_courier_who_leaves_the_boss_alone_is_bitten_by_it_to_the_end_and_loses()
    {
        using var play = LevelPlay.Open("Level5");
        PlayToTheIntro(play);
        Assert.Equal(1, Played(play, "boss-music"));
        int healthAtIntro = play.Player.health;
        Assert.True(healthAtIntro > 0);

        int health = healthAtIntro;
        int bossBites = 0;
        // The done callback also counts bites. It compares health with that of the frame before,
        // and a drop counts for the boss only if its attack animation is showing at that moment.
        Assert.True(play.PlayUntil(() =>
        {
            if (play.Player.health < health && Boss.dogAnim!.CurrentState == "ataqueCorrendo")
                bossBites++;
            health = play.Player.health;
            return play.Lost || play.Won;
        }, MaxRun, CalmAllButTheBoss(play)));

        Assert.True(play.Lost);
        // With 3 health at the intro, three separate drops must each fall in an attack of the
        // boss. A drop of two at once, or one while the boss is not attacking, leaves the count
        // short.
        Assert.Equal(healthAtIntro, bossBites);
        Assert.Equal(1, Played(play, Roar));
        Assert.False(Runtime.Current.Save.HasKey("levelData5"));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void A_pause_during_the_intro_does_not_stop_it_but_nothing_moves_until_the_game_goes_on()
    {
        using var play = LevelPlay.Open("Level5");
        PlayToTheIntro(play);
        var boss = Boss;
        play.Host.Click(play.Host.Find("Pause Button")!.GetComponent<Button>()!);
        Assert.True(GameManager.Instance!.isPause);
        var courierAt = play.Player.Transform.Position;

        // Long enough for the whole intro to play out under the pause. The checks below want its
        // end state, yet with boss and courier still where they stood.
        play.Host.RunSeconds(4);

        Assert.Same(boss.chaseState, boss.dogFSM!.currentState);
        Assert.True(((BossChase)boss.chaseState!).canMove);
        Assert.True(Walk(play).isMoving);
        Assert.Equal("player-fear-3", play.Player.GetComponentInChildren<Animator>()!.CurrentState);
        Assert.Equal(1, Played(play, Roar));
        Assert.Equal(courierAt, play.Player.Transform.Position);
        Assert.Equal(boss.startPos, boss.Transform.Position);

        play.Host.Click(play.Host.Find("Resume")!.GetComponent<Button>()!);
        play.Host.RunSeconds(0.5f);
        Assert.True(boss.Transform.Position.X < boss.startPos.X);
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void A_reset_mid_intro_or_mid_attack_puts_the_boss_back_and_the_next_pass_replays_the_intro_without_a_roar_after_the_attack()
    {
        using var play = LevelPlay.Open("Level5");
        var boss = Boss;
        var resets = ServiceLocator.Resolve<ResetManager>();
        float lastStop = LevelLayouts.Find(5)!.Checkpoints[^1].X;

        PlayToTheIntro(play);
        play.Host.RunSeconds(0.5f);
        resets.ResetGame();
        Assert.Same(boss.idleState, boss.dogFSM!.currentState);
        Assert.Equal(boss.startPos, boss.Transform.Position);
        Assert.False(Walk(play).chasingBoss);
        Assert.True(Walk(play).isMoving);
        Assert.Equal(lastStop, play.Player.Transform.Position.X);
        // Gives anything left over from the broken-off intro time to show itself: the boss must
        // stay idle and must not roar.
        play.Host.RunSeconds(2);
        Assert.Same(boss.idleState, boss.dogFSM.currentState);
        Assert.Equal(0, Played(play, Roar));

        PlayToTheIntro(play);
        Assert.Equal(2, Played(play, "boss-music"));
        Assert.True(play.PlayUntil(() => boss.dogFSM.currentState == boss.attackState, MaxRun, CalmAllButTheBoss(play)));
        Assert.Equal(1, Played(play, Roar));
        resets.ResetGame();
        Assert.Same(boss.idleState, boss.dogFSM.currentState);
        Assert.Equal(boss.startPos, boss.Transform.Position);
        Assert.False(boss.hasPetted);

        PlayToTheIntro(play);
        Assert.Equal(3, Played(play, "boss-music"));
        Assert.True(play.PlayUntil(() => boss.dogFSM.currentState == boss.chaseState, 2, CalmAllButTheBoss(play)));
        Assert.Equal("correndo", boss.dogAnim!.CurrentState);
        play.Host.Step();
        Assert.True(boss.Transform.Position.X < boss.startPos.X);
        // Still the one roar of the second pass: the third intro plays its music but goes on to
        // the chase without roaring.
        Assert.Equal(1, Played(play, Roar));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void The_ball_and_the_best_friend_pass_over_the_boss_in_the_middle_of_its_fight()
    {
        using var play = LevelPlay.Open("Level5");
        var boss = Boss;
        Assert.True(play.PlayUntil(() => boss.dogFSM!.currentState == boss.attackState, MaxRun, CalmAllButTheBoss(play)));
        // The boss is among the dogs in camera when both helpers are used, so it is not spared
        // merely by being off screen.
        Assert.Contains(boss, DogManager.Instance!.GetDogsInCamera());
        Assert.True(boss.AllMinionsWerePetted());

        World.FindObjectOfType<BestFriend>()!.PetAllDogs();
        World.FindObjectOfType<CatchBall>()!.SpawnBall();
        play.Host.RunSeconds(1);

        Assert.False(boss.chasingBall);
        Assert.False(boss.hasPetted);
        Assert.Contains(boss.dogFSM!.currentState, new[] { boss.chaseState, boss.attackState });
        Assert.False(play.Won);
    }

    [Fact]
    public void Every_boss_stands_past_every_restart_point_and_notices_the_courier_only_once_the_last_delivery_is_done()
    {
        foreach (var layout in LevelLayouts.All)
        {
            // Levels without a boss are skipped, and the assertion after the loop keeps the test
            // from passing with no boss checked.
            if (layout.Boss is not { } boss)
                continue;
            float lastStop = layout.Checkpoints[^1].X;
            Assert.True(boss.X > lastStop, $"a reset can leave the boss of level {layout.Number} behind");
            // Trigger.X is an offset from the boss, so the sum is where the courier gets noticed.
            // With the last stop at 100, a boss at 130 and an offset of -20, that is 110, which is
            // past the lower bound of 101.
            Assert.InRange(boss.X + boss.Trigger.X, lastStop + 1, layout.FinishX);
        }
        Assert.NotNull(LevelLayouts.Find(5)!.Boss);
    }

    [Fact]
    public void Level_4_goes_on_to_the_level_selection_where_the_boss_level_is_last_and_opens_it()
    {
        using var play = LevelPlay.Open("Level4");
        DataManager.SaveData("Star", 100);
        ServiceLocator.Resolve<WinCondition>().OnWin();

        play.Host.Click(play.Host.Find("Continue")!.GetComponent<Button>()!);
        Assert.Equal(GameScenes.MainMenu, play.Host.Scene.Name);
        Assert.True(play.Panel("Level Selection"));
        play.Host.Click(play.Run.Get<Button>("Level Price 5"));
        play.Host.Click(play.Run.Get<Button>("Level Button 5"));

        Assert.Equal("Level5", play.Host.Scene.Name);
        Assert.Equal("Level5", GameScenes.Create().Entries[^1].Name);
        Assert.Empty(play.Run.Errors());
    }
}
