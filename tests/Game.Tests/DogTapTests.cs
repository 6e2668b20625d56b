/*
 * Checks how taps on a dog add up to petting and then adopting, in a normal level and in the
 * tutorial. Each test starts its own run, taps scene objects through the host and reads the
 * results from the dog, the gallery, the saved data and the recorded audio calls. Petting belongs
 * to the single dog, while adoption is kept on the dog asset, which several dogs may share.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests;

public class DogTapTests
{
    /// <summary>
    /// Counts every one-shot sound whatever its clip, so any other one-shot during the run would
    /// raise the number too.
    /// </summary>
    private static int Barks(GameRun run) => run.Host.Audio.Calls.Count(c => c.Kind == AudioCallKind.PlayOneShot);

    /// <summary>
    /// The petting tap is also the first adopting tap, so adoption falls on quantityToPet +
    /// quantityToCollect - 1: 3 + 2 - 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, 4)]
    [InlineData(2, 3, 2, 4)]
    [InlineData(1, 1, 1, 1)]
    public void Taps_pet_the_dog_at_its_count_and_the_petting_tap_counts_toward_adopting(
        int quantityToPet, int quantityToCollect, int pettingTap, int adoptingTap)
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        rex.quantityToPet = quantityToPet;
        rex.quantityToCollect = quantityToCollect;
        // Taps count while the game is paused.
        GameManager.Instance!.isPause = true;

        int petted = 0, adopted = 0;
        for (int tap = 1; tap <= adoptingTap; tap++)
        {
            run.Host.Tap(rex.SceneObject);
            // Only the first tap that shows the change is kept; 0 stands for not yet, which is why
            // taps are numbered from 1.
            if (petted == 0 && rex.hasPetted)
                petted = tap;
            if (adopted == 0 && rex.dog!.hasDogAdopt)
                adopted = tap;
        }

        Assert.Equal((pettingTap, adoptingTap), (petted, adopted));
        Assert.True(run.Host.Find("Heart")!.ActiveSelf);
        // Leaving idle barks once and the petting barks again.
        Assert.Equal(2, Barks(run));
        Assert.True(DataManager.LoadData<bool>("Rex"));
        Assert.Contains(rex.dog, Gallery.dogCollection);
        run.Host.RunSeconds(1.5f);
        Assert.Equal("dormindoInicio", rex.dogAnim!.CurrentState);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_petted_dog_turns_happy_a_second_later_and_a_shared_adopted_asset_is_not_adopted_again()
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var bolt = run.Get<DogController>("Bolt");
        Assert.Same(rex.dog, bolt.dog);
        // The asset is adopted directly, with no tap on Rex, so the gallery stays empty unless
        // Bolt's taps adopt it a second time.
        rex.dog!.AdoptDog();

        for (int tap = 0; tap < 5; tap++)
            run.Host.Tap(bolt.SceneObject);

        Assert.True(bolt.hasPetted);
        Assert.Equal("cheirandoChaoInicio", bolt.dogAnim!.CurrentState);
        Assert.Empty(Gallery.dogCollection);
        run.Host.RunSeconds(1);
        Assert.Equal("felizInicio", bolt.dogAnim.CurrentState);
        // The shared asset does not carry the petting over from Bolt to Rex.
        Assert.False(rex.hasPetted);
    }

    [Fact]
    public void In_the_tutorial_taps_count_only_in_their_step_and_move_the_step_on()
    {
        using var run = GameRun.AtLevel(tutorialFinished: false, scene: LevelFixture.Tutorial);
        var tutorial = TutorialManager.Instance!;
        var rex = run.Get<DogController>("Rex");
        var luna = run.Get<DogController>("Luna");
        Assert.False(GameManager.Instance!.hasFinishTutorial);

        // Four taps would pet and adopt Rex if they counted, as the test without a tutorial
        // manager shows.
        for (int tap = 0; tap < 4; tap++)
            run.Host.Tap(rex.SceneObject);
        Assert.False(rex.hasPetted);

        // The pet step pauses the game, and the taps count all the same.
        tutorial.ChangeTutorial(TutorialSteps.PET);
        Assert.True(GameManager.Instance.isPause);
        run.Host.Tap(rex.SceneObject);
        run.Host.Tap(rex.SceneObject);
        Assert.False(rex.hasPetted);
        run.Host.Tap(rex.SceneObject);
        Assert.True(rex.hasPetted);
        Assert.Equal(TutorialSteps.ADOPT, tutorial.currentStep);

        // The step is now ADOPT, in which taps on a dog that is not yet petted do nothing.
        for (int tap = 0; tap < 4; tap++)
            run.Host.Tap(luna.SceneObject);
        Assert.False(luna.hasPetted);

        // The petting tap already counted one of the two adopting taps.
        Assert.True(GameManager.Instance.isPause);
        run.Host.Tap(rex.SceneObject);
        Assert.True(rex.dog!.hasDogAdopt);
        // Adopting ends the step by itself, and with it the pause that the pet step began.
        Assert.Equal(TutorialSteps.NONE, tutorial.currentStep);
        Assert.False(GameManager.Instance.isPause);

        // Luna is still unpetted here, so a tap that counted in one of these steps would show on
        // her.
        foreach (var step in new[] { TutorialSteps.NONE, TutorialSteps.THROW_BALL, TutorialSteps.BEST_FRIEND, TutorialSteps.END_TUTORIAL })
        {
            tutorial.ChangeTutorial(step);
            for (int tap = 0; tap < 4; tap++)
                run.Host.Tap(luna.SceneObject);
            Assert.False(luna.hasPetted);
        }
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void Without_a_tutorial_manager_an_unfinished_tutorial_does_not_block_the_taps()
    {
        // This scene has no TutorialManager, so nothing could ever move a step on; if the
        // unfinished flag alone blocked taps, no dog could be petted.
        using var run = GameRun.AtLevel(tutorialFinished: false);
        var rex = run.Get<DogController>("Rex");
        Assert.False(GameManager.Instance!.hasFinishTutorial);

        for (int tap = 0; tap < 4; tap++)
            run.Host.Tap(rex.SceneObject);

        Assert.True(rex.dog!.hasDogAdopt);
        Assert.Empty(run.Errors());
    }
}
