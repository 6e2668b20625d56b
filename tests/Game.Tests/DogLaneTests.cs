/*
 * Pins down where one frame of a chase takes a dog, for four placements of dog and player. The
 * theory starts a level, puts Rex in its chase and waits until it may move. Only then does it set
 * speed and positions, so the single step that follows shows one move alone.
 */
using System.Numerics;

namespace Pawcel.Game.Tests;

public class DogLaneTests
{
    private const float Speed = 6;
    /// <summary>
    /// At 60 frames a second this is 0.1 a frame.
    /// </summary>
    private const float Step = Speed / 60;

    /// <summary>Rex starts at (3, -1): its lane is y = -1. Each case puts it and the player, then runs one frame of its chase.</summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Cases() => new()
    {
        { "target level with the dog", new(3, -0.5f, 0.4f), new(3, 2, 0), new(3, -0.5f, 0.4f) },
        { "target behind the dog", new(3, -0.5f, 0.4f), new(1, -1, 0), new(3, -0.5f, 0.4f) },
        { "target ahead within one step", new(3, -0.98f, 0.4f), new(3.05f, 4, 0), new(3.05f, -1, 0) },
        { "target far ahead", new(3, -1, 0.4f), new(10, 4, 0), new(3 + Step, -1, 0) },
    };

    /// <summary>
    /// In the third case the target is 0.05 ahead, less than a step, so the dog stops on its x.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_chasing_dog_moves_only_forward_toward_the_target_x_on_its_lane(string _, Vector3 dogAt, Vector3 playerAt, Vector3 expected)
    {
        using var run = GameRun.AtLevel();
        var rex = run.Get<DogController>("Rex");
        var chase = (Chase)rex.chaseState!;
        rex.dogFSM!.ChangeState(chase);
        run.Host.RunSeconds(1.1f);
        Assert.True(chase.canMove);
        Assert.Equal(new Vector3(3, -1, 0), rex.Transform.Position);

        rex.currentSpeed = Speed;
        rex.Transform.Position = dogAt;
        GameManager.Instance!.player!.Transform.Position = playerAt;
        run.Host.Step();

        Assert.Equal(expected, rex.Transform.Position);
    }
}
