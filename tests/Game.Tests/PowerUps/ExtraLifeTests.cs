/*
 * Loses or wins Level1, presses the extra life button and checks what is put back, what plays on
 * and what is spent. The usual path is a loss after the first delivery, then the press, which
 * takes one HealthReset from the save and runs the reset chain for player, dogs and logic in that
 * order. A second test repeats this during a delivery, when a further group of dogs is out. The
 * last covers presses that must be refused without a cost.
 */
using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Tests.Levels;
using Ruvo.SaveSystem;
using static Pawcel.Game.Tests.PowerUps.PowerUpLevel;

namespace Pawcel.Game.Tests.PowerUps;

public class ExtraLifeTests
{
    /// <summary>
    /// Limit in seconds given to each PlayUntil call, so a level that gets stuck fails the
    /// assertion instead of running on.
    /// </summary>
    private const float MaxRun = 120;

    /// <summary>A courier who calms the dogs up to the first delivery's end, throws a ball, then taps nothing until the dogs win.</summary>
    private static LevelPlay LoseAfterTheFirstDelivery(int extraLives)
    {
        var play = LevelPlay.Open("Level1", () => DataManager.SaveData("HealthReset", extraLives));
        Assert.True(play.PlayUntil(() => play.Route.currentCheckpoint == 1, MaxRun, tapDogs: true));
        // The throw leaves a ball in the scene and starts its recharge, so that the reset has both
        // to deal with.
        Press(play, "Ball Button");
        Assert.True(play.PlayUntil(() => play.Lost, MaxRun, tapDogs: false));
        return play;
    }

    /// <summary>
    /// Street dogs are told by the name of the object two levels above them. With a parent missing
    /// the chain gives null, and the comparison with true turns that into false.
    /// </summary>
    private static bool IsStreetDog(DogController dog) => dog.Transform.Parent?.Parent?.SceneObject.Name.StartsWith("Spawner") == true;

    [Fact]
    public void The_extra_life_on_the_loss_panel_takes_the_courier_back_to_the_last_delivery_and_the_level_plays_on()
    {
        using var play = LoseAfterTheFirstDelivery(extraLives: 2);
        // Two labels show the same stock in different formats, and both must follow the press.
        Assert.Equal("x2", Label(play, "Extra Life Count"));
        Assert.Equal("02", Label(play, "Extra Lives Count"));
        // The handlers are added after the loss and before the press, so the list holds the events
        // of this one reset in the order they were raised.
        var resets = new List<string>();
        var chain = ServiceLocator.Resolve<ResetManager>();
        chain.OnPlayerReset += () => resets.Add("player");
        chain.OnDogReset += () => resets.Add("dogs");
        chain.OnLogicReset += () => resets.Add("logic");
        string clockAtLoss = Label(play, "Clock");
        // currentCheckpoint counts the finished stops, so it points at the next one. With one
        // delivery done, the last stop is entry 0.
        float lastStop = LevelLayouts.Find(1)!.Checkpoints[play.Route.currentCheckpoint - 1].X;

        Press(play, "Extra Life Button");

        Assert.Equal(["player", "dogs", "logic"], resets);
        Assert.Equal("x1", Label(play, "Extra Life Count"));
        Assert.Equal("01", Label(play, "Extra Lives Count"));
        Assert.Equal(1, DataManager.LoadData<int>("HealthReset"));
        Assert.False(play.Lost);
        Assert.False(play.Panel("Panel Game Over"));
        Assert.False(GameManager.Instance!.isPause);
        Assert.Equal(2, play.Player.health);
        // Back at the stop, and walking on already in the press's own frame.
        Assert.InRange(play.Player.Transform.Position.X, lastStop, lastStop + 0.05f);
        foreach (var dog in DogManager.Instance!.currentDogs)
        {
            // Three outcomes: a street dog out of view counts as petted, one in view is back at
            // its start in its idle state, and a dog from a stop's group is out of the scene
            // again.
            if (IsStreetDog(dog) && DogManager.Instance.DogOutVision(dog))
                Assert.True(dog.hasPetted);
            else if (IsStreetDog(dog))
                Assert.Equal((dog.idleState, dog.startPos), (dog.dogFSM!.currentState, dog.Transform.Position));
            else
                Assert.False(dog.SceneObject.ActiveInHierarchy);
        }
        // Inactive objects are included because the ball is switched off by the reset, and the
        // default search might pass it over.
        Assert.All(World.FindObjectsOfType<Ball>(includeInactive: true), b => Assert.False(b.SceneObject.ActiveSelf));
        // Both recharges started over, and counting from the press's own frame.
        Assert.InRange(Fill(play, "Ball Recharge"), 0.99f, 1);
        Assert.InRange(Fill(play, "Best Friend Recharge"), 0.99f, 1);
        // Nothing puts the clock back: it runs on from the loss.
        Assert.Equal(clockAtLoss, Label(play, "Clock"));

        play.Host.RunSeconds(2);
        // The courier must have gained more than one unit in two seconds, so the level is moving
        // and not merely unpaused.
        Assert.True(play.Player.Transform.Position.X > lastStop + 1);
        Assert.NotEqual(clockAtLoss, Label(play, "Clock"));
        Assert.Empty(play.Run.Errors());
    }

    [Fact]
    public void Each_extra_life_puts_back_the_second_stop_dogs_that_came_out_with_its_delivery()
    {
        var play = LevelPlay.Open("Level1", () => DataManager.SaveData("HealthReset", 2));
        using var _ = play;
        // Taken while Group 1 is reachable by name at the start; the same dogs are then checked
        // through both rounds.
        var secondGroup = play.Host.Find("Group 1")!.GetComponent<DogSpawnerDelivery>()!.dogSpawnerDeliveries;
        Assert.True(play.PlayUntil(() => play.Route.currentCheckpoint == 1, MaxRun, tapDogs: true));
        // Two rounds, matching the two lives saved. The second shows that the group can come out
        // and be put back again after one reset.
        for (int life = 0; life < 2; life++)
        {
            Assert.True(play.PlayUntil(() => play.Delivery.isDeliverying, MaxRun, tapDogs: true));
            Assert.All(secondGroup, dog => Assert.True(dog!.SceneObject.ActiveInHierarchy));
            // Bitten down during the delivery, with the second stop's dogs out.
            play.Player.TakeDamage(play.Player.health);
            Assert.True(play.Lost);

            Press(play, "Extra Life Button");

            // The delivery was cut off before its end, so the count stays at 1 and the courier has
            // the second stop still to do.
            Assert.Equal(1, play.Route.currentCheckpoint);
            Assert.False(play.Host.Find("Group 1")!.ActiveSelf);
            foreach (var dog in secondGroup)
            {
                // The group is hidden and each dog's own flag is off too, so showing the group
                // again would not by itself bring the dogs out.
                Assert.False(dog!.SceneObject.ActiveSelf);
                Assert.Equal((dog.idleState, dog.startPos), (dog.dogFSM!.currentState, dog.Transform.Position));
            }
        }
        Assert.Empty(play.Run.Errors());
    }

    /// <summary>
    /// The columns are the reason for refusal, the lives saved, the label expected after the press
    /// and the number of error lines. Only the missing reset chain is reported as an error.
    /// </summary>
    public static TheoryData<string, int, string, int> Refusals => new()
    {
        { "no extra life left", 0, "x0", 0 },
        { "the level won", 2, "x2", 0 },
        { "no reset chain in the scene", 2, "x2", 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_extra_life_spends_nothing_and_leaves_the_end_of_the_level_as_it_stands(string refusal, int extraLives, string shown, int errors)
    {
        using var play = LevelPlay.Open("Level1", () => DataManager.SaveData("HealthReset", extraLives));
        bool won = refusal == "the level won";
        if (won)
            ServiceLocator.Resolve<WinCondition>().OnWin();
        else
            Assert.True(play.PlayUntil(() => play.Lost, MaxRun, tapDogs: false));
        if (refusal == "no reset chain in the scene")
        {
            // The step after Destroy lets the removal take effect before the button is pressed.
            World.Destroy(play.Host.Find("ResetManager"));
            play.Host.Step();
        }
        var position = play.Player.Transform.Position;

        // Under the win panel the loss panel's button is out of reach: the press comes as its wiring would make it.
        if (won)
            play.Run.Get<HealthReset>("Extra Lives").UsePowerUp();
        else
            Press(play, "Extra Life Button");
        // A second passes before the checks, so an effect that came late, such as the courier
        // walking on, would be caught by the position.
        play.Host.RunSeconds(1);

        Assert.Equal(shown, Label(play, "Extra Life Count"));
        Assert.Equal(extraLives, DataManager.LoadData<int>("HealthReset"));
        Assert.Equal(won, play.Won);
        Assert.Equal(!won, play.Lost);
        Assert.True(GameManager.Instance!.isPause);
        Assert.Equal(position, play.Player.Transform.Position);
        Assert.Equal(errors, play.Run.Errors().Count(e => e.Text.Contains("vida extra não foi usada")));
        // Together with the count above, this shows that no other error was logged besides the
        // expected one.
        Assert.Equal(errors, play.Run.Errors().Count);
    }
}
