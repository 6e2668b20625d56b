/*
 * Plays the boss fight in pieces: the taps that pet it, its intro, chase and bites, and the win
 * that follows. BossFixture starts the run and puts the boss in the wanted state, and the tests
 * then step frame by frame or by seconds and read states, animations, health and panels. Petting
 * may come at any point and has to cut short whatever is under way. The win follows half a second
 * after petting, so many tests run past that moment before they look. Player and Walk need a run
 * in progress.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Dogs;

/// <summary>The boss of <see cref="BossFixture"/>: 3 taps to pet, reach 1, a bite every 1.5 s, speed 2.</summary>
public class BossTests
{
    private static PlayerController Player => GameManager.Instance!.player!;

    private static PlayerMovement Walk => Player.playerMovement!;

    /// <summary>
    /// The animator sits on the player or one of its children, so it is searched for at each use.
    /// </summary>
    private static string PlayerAnimation => Player.GetComponentInChildren<Animator>()!.CurrentState;

    private static void Tap(GameRun run, BossController boss, int times)
    {
        for (int i = 0; i < times; i++)
            run.Host.Tap(boss.SceneObject);
    }

    private static int Wins(GameRun run, Action play)
    {
        int wins = 0;
        // Subscribed before the play starts, so a win raised at any moment in it is counted. This
        // counts the event itself, which the win panel could not do, since it looks the same after
        // two wins.
        ServiceLocator.Resolve<WinCondition>().OnWinGame += () => wins++;
        play();
        return wins;
    }

    [Fact]
    public void Taps_count_only_once_every_minion_is_petted_and_then_the_full_count_pets_the_idle_boss_and_wins()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        var minions = BossFixture.Minions(run);
        Assert.Equal(2, minions.Length);

        Tap(run, boss, 5);
        minions[0].PetDog();
        Tap(run, boss, 5);
        Assert.False(boss.hasPetted);
        minions[1].PetDog();
        Assert.True(boss.AllMinionsWerePetted());
        // The ten earlier taps must have left no trace: had any been counted, two more could reach
        // the three needed.
        Tap(run, boss, 2);
        Assert.False(boss.hasPetted);
        Tap(run, boss, 1);

        Assert.True(boss.hasPetted);
        Assert.Same(boss.pettedState, boss.dogFSM!.currentState);
        Assert.True(boss.hearthVisual!.ActiveSelf);
        Assert.Equal("felizInicio", boss.dogAnim!.CurrentState);
        // Petted before its intro: the music never changed.
        Assert.False(Walk.chasingBoss);
        Assert.DoesNotContain(run.Host.Audio.Calls, c => c.Clip == "boss-music");

        // RunUntil gives false when its time runs out, so the two calls place the panel between
        // 0.45 and 0.55 s after the petting.
        Assert.False(run.Host.RunUntil(() => run.Host.Find("WinPanel")!.ActiveSelf, 0.45f));
        Assert.True(run.Host.RunUntil(() => run.Host.Find("WinPanel")!.ActiveSelf, 0.1f));
        Assert.True(GameManager.Instance!.isPause);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void The_tap_that_reaches_the_count_while_paused_pets_nothing_and_the_next_one_in_a_running_game_does()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        BossFixture.PetMinions(run);
        GameManager.Instance!.isPause = true;

        // The third tap reaches the count, but the pause holds the petting back. The taps are kept
        // all the same, so a single one is enough once the game runs.
        Tap(run, boss, 3);
        Assert.False(boss.hasPetted);
        GameManager.Instance.isPause = false;
        Tap(run, boss, 1);

        Assert.True(boss.hasPetted);
    }

    [Fact]
    public void A_dog_reset_that_unpets_a_minion_closes_the_boss_to_taps_again_and_its_count_starts_from_zero()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        BossFixture.PetMinions(run);
        Tap(run, boss, 2);

        ServiceLocator.Resolve<ResetManager>().ChangeResetState(ResetState.DogReset);
        Assert.False(boss.AllMinionsWerePetted());
        // The minions are unpetted again, so these three taps are lost.
        Tap(run, boss, 3);
        BossFixture.PetMinions(run);
        // Two taps must not be enough: if the two from before the reset were still counted, this
        // would make four.
        Tap(run, boss, 2);
        Assert.False(boss.hasPetted);
        Tap(run, boss, 1);

        Assert.True(boss.hasPetted);
    }

    [Fact]
    public void A_boss_whose_spawner_made_no_minions_counts_taps_from_the_first()
    {
        using var run = BossFixture.Start(scene: BossFixture.NoMinions);
        var boss = BossFixture.Boss(run);

        // With an empty list of minions there is none left to pet, so the boss is open to taps at
        // once.
        Tap(run, boss, 3);

        Assert.True(boss.hasPetted);
        Assert.Single(run.Errors(), l => l.Text.StartsWith("Precisa colocar os prefabs", StringComparison.Ordinal));
    }

    /// <summary>
    /// A missing spawner and an empty slot both leave the minions' petting unknown, and the tap is
    /// refused with an error instead of being counted.
    /// </summary>
    [Theory]
    [InlineData(BossFixture.NoMinionSpawner, "O chefe não tem capangas (bossMinions): o toque não conta")]
    [InlineData(BossFixture.EmptyMinion, "Capanga 0 de Minions está vazio: o toque não conta")]
    public void A_boss_without_its_minions_set_up_says_so_once_a_tap_and_is_never_petted(string scene, string error)
    {
        using var run = BossFixture.Start(scene: scene);
        var boss = BossFixture.Boss(run);
        // Starting such a scene may log errors of its own, so only those after this point are
        // compared.
        int before = run.Errors().Count;

        Tap(run, boss, 5);

        Assert.False(boss.hasPetted);
        var lines = run.Errors().Skip(before).ToList();
        Assert.Equal(5, lines.Count);
        Assert.All(lines, l => Assert.Equal(error, l.Text));
        Assert.All(lines, l => Assert.Equal("Boss (BossController)", l.Context));
    }

    /// <summary>
    /// The trigger lies at x = 2 and includes it: 1.999 is still short.
    /// </summary>
    [Theory]
    [InlineData(1.999f, false)]
    [InlineData(2f, true)]
    public void The_intro_starts_once_the_player_reaches_the_trigger_offset(float playerX, bool starts)
    {
        using var run = BossFixture.Start();
        Player.Transform.Position = new Vector3(playerX, -1, 0);

        run.Host.Step();

        Assert.Equal(starts, Walk.chasingBoss);
        Assert.Equal(starts, ((BossIdle)BossFixture.Boss(run).idleState!).exitFirstTime);
    }

    /// <summary>The frames at which the intro's steps show, counted from the frame that noticed the player.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_intro_stops_the_player_frightens_it_sends_it_on_and_the_boss_roars_and_runs_even_through_a_pause(bool paused)
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        BossFixture.TriggerIntro();
        run.Host.Step();
        // Paused only after the frame that noticed the player, so the intro is already under way
        // and has to go on by itself.
        GameManager.Instance!.isPause = paused;

        Assert.True(Walk.chasingBoss);
        Assert.False(Walk.isMoving);
        Assert.Equal("rosnandoInicio", boss.dogAnim!.CurrentState);
        Assert.Equal("boss-music", SoundManager.Instance!.audioMusic!.Clip!.Name);
        Assert.Contains(run.Host.Audio.Calls, c => c is { Kind: AudioCallKind.Play, Clip: "boss-music" });

        var seen = new Dictionary<string, int>();
        // The frames run to 4 s, past the last step at frame 216.
        for (int frame = 1; frame <= 240; frame++)
        {
            run.Host.Step();
            Note(seen, "fear", PlayerAnimation == "player-full-fear", frame);
            Note(seen, "walks", Walk.isMoving, frame);
            Note(seen, "run-fear", PlayerAnimation == "player-fear-3", frame);
            Note(seen, "chase", boss.dogFSM!.currentState == boss.chaseState, frame);
            Note(seen, "roar", boss.dogAnim.CurrentState == "latindoParado", frame);
            Note(seen, "roar sound", run.Host.Audio.Calls.Any(c => c.Clip == "boss-roar"), frame);
            Note(seen, "runs", boss.dogAnim.CurrentState == "correndo", frame);
        }

        // At 60 frames a second the fright comes after 0.1 s, the player walks on a second later
        // at 1.1 s, the roar and the chase begin at 1.6 s and the boss runs 2 s after that, at 3.6
        // s. The roar's sound follows its animation by one frame.
        Assert.Equal(6, seen["fear"]);
        Assert.Equal(66, seen["walks"]);
        Assert.Equal(66, seen["run-fear"]);
        Assert.Equal(96, seen["chase"]);
        Assert.Equal(96, seen["roar"]);
        Assert.Equal(97, seen["roar sound"]);
        Assert.Equal(216, seen["runs"]);
        Assert.True(((BossChase)boss.chaseState!).canMove);
        // The boss has leave to move in both cases, but a paused game keeps it at its start.
        Assert.Equal(paused, boss.Transform.Position == BossFixture.BossStart);
        Assert.Empty(run.Errors());
    }

    private static void Note(Dictionary<string, int> seen, string what, bool now, int frame)
    {
        // TryAdd ignores a name it already holds, so the first frame stays. A step that never
        // shows leaves no entry, and reading it in the test throws.
        if (now)
            seen.TryAdd(what, frame);
    }

    [Fact]
    public void Petting_during_the_intro_ends_it_with_the_player_still_stopped_and_wins_half_a_second_later()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        BossFixture.PetMinions(run);
        BossFixture.TriggerIntro();
        // This falls between the fright at 0.1 s and the walking on at 1.1 s, so the player stands
        // still.
        run.Host.RunSeconds(0.5f);

        Tap(run, boss, 3);
        // Long enough for the rest of the intro up to the chase at 1.6 s, so a player who walks or
        // a boss that chases would show that it was not ended.
        run.Host.RunSeconds(2);

        Assert.Same(boss.pettedState, boss.dogFSM!.currentState);
        Assert.True(Walk.chasingBoss);
        Assert.False(Walk.isMoving);
        Assert.Equal("felizInicio", boss.dogAnim!.CurrentState);
        Assert.True(run.Host.Find("WinPanel")!.ActiveSelf);
    }

    [Fact]
    public void The_chase_tests_reach_from_where_the_boss_stood_before_its_step_and_attacks_one_step_later()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        // 1.02 from the player before the first step, 0.987 after it: the boss runs left, at the player.
        var chase = BossFixture.Chasing(run, new Vector3(2.02f, -1, 0), new Vector3(1, -1, 0));

        // The distance is tested before the move. The first step sees 1.02 and moves, the second
        // sees 0.987 and sets hasReach, and the third changes the state without moving the boss.
        run.Host.Step();
        Assert.False(chase.hasReach);
        Assert.Equal(2.02f - 2 * HeadlessHost.FrameTime, boss.Transform.Position.X, 5);
        run.Host.Step();
        Assert.True(chase.hasReach);
        Assert.Same(chase, boss.dogFSM!.currentState);
        var before = boss.Transform.Position;
        run.Host.Step();

        Assert.Same(boss.attackState, boss.dogFSM.currentState);
        Assert.False(chase.hasReach);
        Assert.Equal(before, boss.Transform.Position);
    }

    [Fact]
    public void In_the_attack_the_boss_stands_when_the_player_is_behind_it_and_still_bites_when_due_however_far()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        // The player is 25 away, far beyond the reach of 1, so neither a step nor a bite here can
        // depend on being close.
        BossFixture.Chasing(run, new Vector3(5, -1, 0), new Vector3(-20, -1, 0));
        BossFixture.Attacking(run);

        var frames = new List<(int Health, State State, float X)>();
        for (int frame = 0; frame < 240; frame++)
        {
            run.Host.Step();
            frames.Add((Player.health, boss.dogFSM!.currentState!, boss.Transform.Position.X));
        }

        int bite = frames.FindIndex(f => f.Health < 3);
        // The interval of 1.5 s is 90 frames and the damage comes 30 frames into the bite. The one
        // frame of slack allows for rounding as frame times add up.
        Assert.InRange(bite, 90 + 30, 91 + 30);
        Assert.Equal(2, frames[^1].Health);
        int chase = frames.FindIndex(f => f.State == boss.chaseState);
        // The other half second of the bite passes before the boss chases again.
        Assert.Equal(bite + 30, chase);
        // It keeps its place through the whole attack, the wait as well as the bite.
        Assert.All(frames.Take(chase), f => Assert.Equal(5, f.X));
        Assert.True(frames[^1].X < 5);
    }

    /// <summary>
    /// With an interval of 0 or less the first step makes the bite due and the second starts it. An
    /// armed bite is due on entry, so the first step starts it, although the interval is 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 2)]
    [InlineData(-1f, false, 2)]
    [InlineData(1.5f, true, 1)]
    public void A_bite_becomes_due_in_the_first_attack_step_when_the_interval_is_not_positive_or_starts_there_when_armed(
        float interval, bool armed, int biteStep)
    {
        using var run = BossFixture.Start(BossFixture.Values with { BiteInterval = interval, FirstBiteDue = armed });
        var boss = BossFixture.Boss(run);
        BossFixture.Chasing(run, new Vector3(1, -1, 0), new Vector3(1, -1, 0));
        BossFixture.Attacking(run);

        // The steps before the expected one must not show the bite, so that one starting too early
        // fails as well.
        for (int step = 1; step < biteStep; step++)
        {
            run.Host.Step();
            Assert.NotEqual("ataqueCorrendo", boss.dogAnim!.CurrentState);
        }
        run.Host.Step();

        Assert.Equal("ataqueCorrendo", boss.dogAnim!.CurrentState);
    }

    [Fact]
    public void Petting_during_a_bite_deals_no_damage_and_no_return_to_the_chase_and_wins_once()
    {
        // An armed first bite starts in a single step, which saves waiting out the interval.
        using var run = BossFixture.Start(BossFixture.Values with { FirstBiteDue = true });
        var boss = BossFixture.Boss(run);
        BossFixture.PetMinions(run);
        BossFixture.Chasing(run, new Vector3(1, -1, 0), new Vector3(1, -1, 0));
        BossFixture.Attacking(run);
        run.Host.Step();
        Assert.Equal("ataqueCorrendo", boss.dogAnim!.CurrentState);

        int wins = Wins(run, () =>
        {
            Tap(run, boss, 3);
            // Three seconds cover the bite's damage, its end and the win, so a leftover of the
            // bite or a second win would show.
            run.Host.RunSeconds(3);
        });

        Assert.Equal(3, Player.health);
        Assert.Same(boss.pettedState, boss.dogFSM!.currentState);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void A_reset_that_leaves_the_petted_boss_behind_pets_it_again_but_the_win_is_raised_once()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        BossFixture.PetMinions(run);

        int wins = Wins(run, () =>
        {
            Tap(run, boss, 3);
            run.Host.RunSeconds(1);
            // Far past the boss, so the reset treats it as left behind and pets it again.
            Player.Transform.Position = new Vector3(20, -1, 0);
            ServiceLocator.Resolve<ResetManager>().ChangeResetState(ResetState.DogReset);
            Assert.True(boss.hearthVisual!.ActiveSelf);
            // The first win came in the second before the reset; this one gives a repeated win
            // time to be raised.
            run.Host.RunSeconds(1);
        });

        Assert.Equal(1, wins);
        Assert.Same(boss.pettedState, boss.dogFSM!.currentState);
    }

    [Fact]
    public void A_reset_that_leaves_the_boss_behind_wins_the_level_without_its_minions()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        Player.Transform.Position = new Vector3(20, -1, 0);

        int wins = Wins(run, () =>
        {
            // No tap is made: the reset alone pets the boss that the player has passed, even
            // though its minions are not petted.
            ServiceLocator.Resolve<ResetManager>().ChangeResetState(ResetState.DogReset);
            run.Host.RunSeconds(0.6f);
        });

        Assert.False(boss.AllMinionsWerePetted());
        Assert.True(boss.hasPetted);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void A_loss_within_the_half_second_holds_the_win_back_until_an_extra_life_lifts_it()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        BossFixture.PetMinions(run);

        int wins = Wins(run, () =>
        {
            Tap(run, boss, 3);
            run.Host.RunSeconds(0.2f);
            // Three is the player's full health, so the game is lost 0.3 s before the win is due.
            Player.TakeDamage(3);
            // Well past the moment the win was due, so the closed win panel shows it is held back
            // and not just late.
            run.Host.RunSeconds(2);
            Assert.True(run.Host.Find("LosePanel")!.ActiveSelf);
            Assert.False(run.Host.Find("WinPanel")!.ActiveSelf);

            ServiceLocator.Resolve<ResetManager>().ResetGame();
            // Shorter than the half second, so the win must have been waiting and is not timed
            // anew after the extra life.
            run.Host.RunSeconds(0.2f);
        });

        Assert.Equal(1, wins);
        Assert.True(run.Host.Find("WinPanel")!.ActiveSelf);
        Assert.False(run.Host.Find("LosePanel")!.ActiveSelf);
    }

    [Fact]
    public void The_queries_pass_over_the_boss_for_all_petted_and_count_it_only_while_it_chases_or_attacks()
    {
        using var run = BossFixture.Start();
        var boss = BossFixture.Boss(run);
        var dogs = DogManager.Instance!;
        Assert.False(dogs.AllDogsWerePetted());
        BossFixture.PetMinions(run);
        // The log's length is kept to show that asking whether all dogs are petted writes nothing
        // to it.
        int infoLines = run.Host.Log.Count;

        // The boss itself is not petted here, yet the answer is true.
        Assert.True(dogs.AllDogsWerePetted());
        Assert.Equal(infoLines, run.Host.Log.Count);
        Assert.Equal(0, dogs.DogScreenCount());
        BossFixture.Chasing(run, new Vector3(5, -1, 0), new Vector3(0, -1, 0));
        Assert.Equal(1, dogs.DogScreenCount());
        BossFixture.Attacking(run);
        Assert.Equal(1, dogs.DogScreenCount());
        // Called directly, so no taps are needed, and the boss leaves the count at once without a
        // step.
        boss.PetDog();
        Assert.Equal(0, dogs.DogScreenCount());
    }
}
