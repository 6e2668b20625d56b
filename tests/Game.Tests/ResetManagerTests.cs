/*
 * Checks the order in which ResetManager raises its three events, and that one failing handler
 * does not stop the others. The tests load a small scene with a ResetManager and a throwing
 * component, resolve the manager through ServiceLocator once the scene is loaded, and subscribe
 * handlers that append names to a list. That list is the result under test, so the order of
 * subscription matters.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests;

public class ResetManagerTests
{
    /// <summary>
    /// A component's method and not a plain lambda, so that the logged error can name the scene
    /// object the handler belongs to.
    /// </summary>
    private sealed class ThrowingHandler : Component
    {
        public void Throw() => throw new InvalidOperationException("broken handler");
    }

    private static BuildList Scenes() => new BuildList().Add("Chain", scene =>
    {
        scene.Create("ResetManager").AddComponent<ResetManager>();
        scene.Create("Thrower").AddComponent<ThrowingHandler>();
    });

    /// <summary>
    /// The list returned is empty at first and fills as the events are raised.
    /// </summary>
    private static List<string> Record(ResetManager manager)
    {
        var raised = new List<string>();
        manager.OnPlayerReset += () => raised.Add("player");
        manager.OnDogReset += () => raised.Add("dog");
        manager.OnLogicReset += () => raised.Add("logic");
        return raised;
    }

    /// <summary>
    /// A reset enters the chain at the given stage and runs on to logic. The values 3 and -1 match
    /// no stage and raise nothing.
    /// </summary>
    [Theory]
    [InlineData(ResetState.PlayerReset, "player dog logic")]
    [InlineData(ResetState.DogReset, "dog logic")]
    [InlineData(ResetState.LogicReset, "logic")]
    [InlineData((ResetState)3, "")]
    [InlineData((ResetState)(-1), "")]
    public void Each_stage_raises_itself_and_the_stages_after_it(ResetState stage, string expected)
    {
        using var run = new GameRun(Scenes());
        run.Load("Chain");
        var manager = ServiceLocator.Resolve<ResetManager>();
        var raised = Record(manager);

        manager.ChangeResetState(stage);

        Assert.Equal(expected, string.Join(" ", raised));
    }

    [Fact]
    public void ResetGame_runs_the_whole_chain_and_an_event_without_handlers_is_passed_over()
    {
        using var run = new GameRun(Scenes());
        run.Load("Chain");
        var manager = ServiceLocator.Resolve<ResetManager>();
        var raised = new List<string>();
        manager.OnPlayerReset += () => raised.Add("player 1");
        manager.OnPlayerReset += () => raised.Add("player 2");
        // Nothing subscribes to OnDogReset, so the chain has to get past it to reach this handler.
        manager.OnLogicReset += () => raised.Add("logic");

        manager.ResetGame();

        Assert.Equal(new[] { "player 1", "player 2", "logic" }, raised);
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_rest_of_the_chain_still_runs()
    {
        using var run = new GameRun(Scenes());
        run.Load("Chain");
        var manager = ServiceLocator.Resolve<ResetManager>();
        var thrower = run.Get<ThrowingHandler>("Thrower");
        // Subscribed ahead of Record, so the throw comes before the recorded player handler; for
        // the dog event it falls between two recorded ones.
        manager.OnPlayerReset += thrower.Throw;
        var raised = Record(manager);
        manager.OnDogReset += thrower.Throw;
        manager.OnDogReset += () => raised.Add("dog after the throw");

        manager.ResetGame();

        Assert.Equal(new[] { "player", "dog", "dog after the throw", "logic" }, raised);
        var errors = run.Errors();
        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.Equal("Thrower (ThrowingHandler)", e.Context));
        Assert.Contains("OnPlayerReset", errors[0].Text);
        Assert.Contains("OnDogReset", errors[1].Text);
        Assert.Contains("broken handler", errors[1].Text);
    }
}
