/*
 * Throws a ball in Level1 from four starting setups and follows it from the button press to the
 * petted dogs. The press must start the flying animation and the sound, the ball must settle at a
 * fixed offset from the courier, and the dogs marked in the row must chase it and be petted near
 * it. StreetDogs supplies the dogs nearest first, so the indexes of the sent array match it.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Tests.Levels;
using static Pawcel.Game.Tests.PowerUps.PowerUpLevel;

namespace Pawcel.Game.Tests.PowerUps;

public class BallThrowTests
{
    /// <summary>
    /// Greatest distance from the landing point at which a sent dog may stand once petted; dogs
    /// need not reach the exact spot.
    /// </summary>
    private const float BallReach = 0.7f;

    /// <summary>What stands before the throw, and which of the three street dogs (nearest first) run to the ball.</summary>
    public static TheoryData<string, bool[]> Throws => new()
    {
        { "the dogs as they stand", [true, true, false] },
        { "the nearest dog petted", [false, true, false] },
        { "a hidden group's dog nearest", [true, false, false] },
        { "the courier off the ground plane", [true, true, false] },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void A_thrown_ball_lands_down_and_back_of_the_courier_and_the_nearest_dogs_in_play_run_to_it_and_are_petted_there(string setup, bool[] sent)
    {
        using var play = LevelPlay.Open("Level1");
        var dogs = StreetDogs();
        Assert.Equal(3, dogs.Length);
        var hidden = HiddenGroupDog();
        switch (setup)
        {
            case "the nearest dog petted":
                PetByTaps(play, dogs[0]);
                break;
            case "a hidden group's dog nearest":
                // Its own flag on, as the stop's spawn leaves it, while its group is still hidden.
                hidden.SceneObject.SetActive(true);
                // Puts the hidden dog nearest. It does not run, but it takes one of the two
                // places, so the row expects one street dog instead of two.
                hidden.Transform.Position = new Vector3(3, StreetLine.Lanes[1], 0);
                break;
            case "the courier off the ground plane":
                play.Player.Transform.Position += new Vector3(0, 0, 0.5f);
                break;
        }
        // Taken after the setup has moved things and before the press, as the landing is measured
        // from here.
        var from = play.Player.Transform.Position;

        Press(play, "Ball Button");

        var ball = World.FindObjectOfType<Ball>()!;
        var look = ball.GetComponent<Animator>()!;
        Assert.Equal("Flying", look.CurrentState);
        Assert.Contains(play.Host.Audio.Calls, c => c.Kind == AudioCallKind.PlayOneShot && c.Clip == "throw");
        Assert.True(play.Host.RunUntil(() => look.CurrentState == "Idle", 1));
        // Z is a plain 0, so the row with the courier at 0.5 off the plane checks that his depth
        // is not passed to the ball.
        var landing = new Vector3(from.X - 1.5f, from.Y - 1.5f, 0);
        Assert.Equal(landing, ball.Transform.Position);

        for (int i = 0; i < dogs.Length; i++)
            Assert.Equal(sent[i], dogs[i].chasingBall);
        Assert.False(hidden.chasingBall);
        Assert.True(play.Host.RunUntil(() => dogs.Where((_, i) => sent[i]).All(d => d.hasPetted), 12));
        for (int i = 0; i < dogs.Length; i++)
        {
            // Dogs not sent must stay unpetted, apart from the one petted by taps in the setup.
            if (sent[i])
                Assert.InRange(Vector3.Distance(dogs[i].Transform.Position, landing), 0, BallReach);
            else
                Assert.Equal(setup == "the nearest dog petted" && i == 0, dogs[i].hasPetted);
        }
        Assert.Equal(landing, ball.Transform.Position);
        Assert.Empty(play.Run.Errors());
    }
}
