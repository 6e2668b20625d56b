/*
 * Checks how an Animator moves between named states, using the sprite on the renderer and the
 * StateChanges counter as evidence. Each test builds a dog in a fixture scene with Idle as its
 * default state, then calls Play from outside the frame loop.
 */
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class AnimatorTests
{
    private static readonly Sprite[] IdleFrames = [new("idle 0"), new("idle 1"), new("idle 2")];
    private static readonly Sprite[] RunFrames = [new("run 0"), new("run 1"), new("run 2"), new("run 3")];

    [Fact]
    public void PlayingTheCurrentStateAgainDoesNotRestartIt()
    {
        Animator? animator = null;
        SpriteRenderer? renderer = null;
        using var host = Fixture.Load(scene =>
        {
            var dog = scene.Create("Dog");
            renderer = dog.AddComponent<SpriteRenderer>();
            animator = dog.AddComponent<Animator>();
            animator.States = new AnimationSet(
                new AnimationClip("Idle", 10, true, IdleFrames),
                new AnimationClip("Run", 10, true, RunFrames));
            animator.DefaultState = "Idle";
        });
        Assert.Equal("Idle", animator!.CurrentState);
        Assert.Same(IdleFrames[0], renderer!.Sprite);

        animator.Play("Run");
        // Fifteen steps reach run 2 and the five further down reach run 3. Had the second Play
        // restarted the clip, the sprite would fall back to run 0.
        host.Step(15);
        Assert.Same(RunFrames[2], renderer.Sprite);
        int changes = animator.StateChanges;

        animator.Play("Run");
        Assert.Same(RunFrames[2], renderer.Sprite);
        host.Step(5);
        Assert.Same(RunFrames[3], renderer.Sprite);
        Assert.Equal(changes, animator.StateChanges);

        // Switching the object off and on must not send it back to the default state.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.Equal("Run", animator.CurrentState);

        animator.Play("Idle");
        Assert.Same(IdleFrames[0], renderer.Sprite);
        // Just one change more than before, so neither the repeated Play nor the off and on was
        // counted.
        Assert.Equal(changes + 1, animator.StateChanges);
    }

    [Fact]
    public void PlayingAnUnknownStateWritesAnErrorLineAndKeepsTheCurrentOne()
    {
        Animator? animator = null;
        using var host = Fixture.Load(scene =>
        {
            animator = scene.Create("Dog").AddComponent<Animator>();
            animator.States = new AnimationSet(new AnimationClip("Idle", 10, true, IdleFrames));
            animator.DefaultState = "Idle";
        });

        animator!.Play("Fly");

        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal("Dog (Animator)", Assert.Single(host.Errors()).Context);
    }
}
