/*
 * Checks that ServiceLocator returns the latest registration of a type and throws for a type that
 * has none. ResetManager components register themselves as their scene loads, so the tests build
 * small scenes and then resolve. The failure is tried twice: called from the test, where the
 * exception comes straight out, and from a component's Start, where the host logs it.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests;

public class ServiceLocatorTests
{
    /// <summary>
    /// Private to this class, so no game code can register it.
    /// </summary>
    private sealed class NeverRegistered
    {
    }

    /// <summary>Resolves a service nobody registers in its start step, then notes that it got past the call.</summary>
    private sealed class ResolvesInStart : Component
    {
        /// <summary>
        /// Stays false when Resolve throws, which shows that the rest of Start was skipped.
        /// </summary>
        public bool reachedAfterResolve;

        protected override void Start()
        {
            ServiceLocator.Resolve<NeverRegistered>();
            reachedAfterResolve = true;
        }
    }

    private static BuildList Scenes() => new BuildList()
        .Add("TwoResetManagers", scene =>
        {
            // The order matters: First is created before Second, and the test expects the later
            // one to be resolved.
            scene.Create("First").AddComponent<ResetManager>();
            scene.Create("Second").AddComponent<ResetManager>();
        })
        .Add("Probe", scene => scene.Create("Probe").AddComponent<ResolvesInStart>());

    [Fact]
    public void A_second_registration_of_a_type_replaces_the_first()
    {
        using var run = new GameRun(Scenes());
        run.Load("TwoResetManagers");

        Assert.Same(run.Get<ResetManager>("Second"), ServiceLocator.Resolve<ResetManager>());
    }

    [Fact]
    public void Resolving_a_type_never_registered_fails_and_stops_the_calling_step()
    {
        using var run = new GameRun(Scenes());
        Assert.Throws<KeyNotFoundException>(() => ServiceLocator.Resolve<NeverRegistered>());

        // The exception from Start does not escape the load; it ends up as a single logged error
        // that names the object and the component.
        run.Load("Probe");

        Assert.False(run.Get<ResolvesInStart>("Probe").reachedAfterResolve);
        var error = Assert.Single(run.Errors());
        Assert.Contains(nameof(KeyNotFoundException), error.Text);
        Assert.Equal("Probe (ResolvesInStart)", error.Context);
    }
}
