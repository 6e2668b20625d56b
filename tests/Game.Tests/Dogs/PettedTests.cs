/*
 * Checks what petting does to the level dog Rex: its state, animation, heart and barks right after
 * the petting, over the next second, while the game is paused, after an adoption and after a
 * reset. Each test starts its own headless run, pets the dog through PetDog or by taps, and steps
 * frames to let time pass. Nothing advances between steps, so assertions placed directly after a
 * call show what that call did by itself.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Dogs;

public class PettedTests
{
    /// <summary>
    /// Counts one-shot sounds from the whole run, whoever plays them, so tests compare a count
    /// taken beforehand with one taken later.
    /// </summary>
    private static int Barks(GameRun run) => run.Host.Audio.Calls.Count(c => c.Kind == AudioCallKind.PlayOneShot);

    /// <summary>The state played each frame for the given time, the current one first.</summary>
    private static List<string?> AnimationsOver(GameRun run, DogController dog, float seconds)
    {
        // Index 0 is the state before any step, so index n is the state after n frames; at 60
        // frames a second, 2 seconds give 121 entries.
        var seen = new List<string?> { dog.dogAnim!.CurrentState };
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            run.Host.Step();
            seen.Add(dog.dogAnim.CurrentState);
        }
        return seen;
    }

    [Fact]
    public void Petting_a_chasing_dog_shows_the_heart_before_PetDog_returns_barks_twice_and_turns_happy_a_second_later()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        rex.dogFSM!.ChangeState(rex.chaseState!);
        // Runs past the second in which a chasing dog still stands, and the count is taken
        // afterwards, so barks from entering the chase stay out of the difference.
        run.Host.RunSeconds(1.1f);
        int barksBefore = Barks(run);

        rex.PetDog();

        Assert.True(rex.hasPetted);
        Assert.True(rex.hearthVisual!.ActiveSelf);
        Assert.Same(rex.pettedState, rex.dogFSM.currentState);
        Assert.Equal("cheirandoChaoInicio", rex.dogAnim!.CurrentState);
        // The chase exit's bark and the petting's.
        Assert.Equal(barksBefore + 2, Barks(run));

        var seen = AnimationsOver(run, rex, 1.2f);
        int happy = seen.IndexOf("felizInicio");
        // One second is 60 frames, with one frame of slack either way. A state that never came
        // would give -1 and fail here too.
        Assert.InRange(happy, 59, 61);
        Assert.All(seen.Take(happy), s => Assert.Equal("cheirandoChaoInicio", s));
        Assert.Equal(barksBefore + 2, Barks(run));
    }

    [Fact]
    public void A_paused_game_does_not_hold_the_petted_entry_back_and_a_second_petting_starts_it_over()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        GameManager.Instance!.isPause = true;
        rex.PetDog();
        run.Host.RunSeconds(0.6f);
        int barksBefore = Barks(run);

        rex.PetDog();

        // One bark, not two: leaving the petted state is silent, unlike leaving the chase.
        Assert.Equal(barksBefore + 1, Barks(run));
        Assert.Equal("cheirandoChaoInicio", rex.dogAnim!.CurrentState);
        // This is 1.5 s after the first petting but 0.9 s after the second. A wait left over from
        // the first would have ended 0.4 s into this stretch; the next 0.2 s completes the second.
        run.Host.RunSeconds(0.9f);
        Assert.Equal("cheirandoChaoInicio", rex.dogAnim.CurrentState);
        run.Host.RunSeconds(0.2f);
        Assert.Equal("felizInicio", rex.dogAnim.CurrentState);
    }

    [Fact]
    public void A_dog_adopted_within_a_second_of_its_petting_sleeps_with_its_heart_and_never_turns_happy()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        // Three taps meet the quantityToPet of 3 that LevelFixture gives its dogs; the fourth,
        // below, adopts.
        for (int tap = 0; tap < 3; tap++)
            run.Host.Tap(rex.SceneObject);
        Assert.True(rex.hasPetted);
        run.Host.RunSeconds(0.5f);

        run.Host.Tap(rex.SceneObject);

        Assert.True(rex.dog!.hasDogAdopt);
        // Two seconds reach well past the moment, half a second on, when the dog would have turned
        // happy.
        var seen = AnimationsOver(run, rex, 2);
        Assert.All(seen, s => Assert.Equal("dormindoInicio", s));
        Assert.True(rex.hearthVisual!.ActiveSelf);
        Assert.Same(rex.pettedState, rex.dogFSM!.currentState);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(8f, true)]
    public void A_reset_puts_a_petted_dog_back_idle_at_its_start_and_pets_it_again_when_it_is_left_behind(float playerX, bool leftBehind)
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        rex.PetDog();
        rex.Transform.Position = new Vector3(6, 2, 0);
        // Rex starts at x = 3, so a player at 0 still has it ahead, while one at 8 has passed it.
        GameManager.Instance!.player!.Transform.Position = new Vector3(playerX, -1, 0);
        // Counted after the first petting, so only barks caused by the reset show up.
        int barksBefore = Barks(run);

        ServiceLocator.Resolve<ResetManager>().ChangeResetState(ResetState.DogReset);

        Assert.Equal(new Vector3(3, -1, 0), rex.Transform.Position);
        Assert.Equal(leftBehind, rex.hasPetted);
        Assert.Equal(leftBehind, rex.hearthVisual!.ActiveSelf);
        Assert.Same(leftBehind ? rex.pettedState : rex.idleState, rex.dogFSM!.currentState);
        // Petting it again leaves the idle state it was just put in: its exit barks, and so does the petting.
        Assert.Equal(barksBefore + (leftBehind ? 2 : 0), Barks(run));
    }
}
