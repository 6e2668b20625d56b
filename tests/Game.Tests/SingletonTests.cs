/*
 * Checks how the three singleton bases behave when scenes are reloaded and when the runtime quits.
 * One small private type per base is placed in a scene, which is then loaded again while
 * references to the first instances are held for comparison. The persistent instance must survive
 * and its newly loaded double must go, while the other two bases must point to the objects of the
 * current scene. A frame has to be stepped after a load before the double is gone.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests;

public class SingletonTests
{
    private sealed class LastMade : StaticInstance<LastMade>
    {
    }

    private sealed class OnePerScene : Singleton<OnePerScene>
    {
    }

    private sealed class KeptOne : PersistentSingleton<KeptOne>
    {
    }

    private static BuildList Scenes() => new BuildList().Add("Bases", scene =>
    {
        scene.Create("Persistent").AddComponent<KeptOne>();
        scene.Create("Single").AddComponent<OnePerScene>();
        scene.Create("Static").AddComponent<LastMade>();
    });

    [Fact]
    public void The_persistent_instance_outlives_two_reloads_while_the_plain_ones_follow_their_scene()
    {
        using var run = new GameRun(Scenes());
        run.Load("Bases");
        var kept = KeptOne.Instance!;
        var firstSingle = OnePerScene.Instance!;
        // The persistent object has left "Bases" for the scene that outlives loads, which is why a
        // later Find by name does not return it.
        Assert.Same(run.Host.Runtime.KeptAcrossLoads, kept.SceneObject.Scene);
        Assert.Same(run.Get<LastMade>("Static"), LastMade.Instance);

        for (int load = 0; load < 2; load++)
        {
            run.Host.LoadScene("Bases");
            // Right after the load the scene's new double is still there. It is gone after the
            // step below, so the null check further down proves its removal.
            Assert.NotNull(run.Host.Find("Persistent"));
            run.Host.Step();

            Assert.Same(kept, KeptOne.Instance);
            Assert.True(EngineObject.Alive(kept));
            Assert.Null(run.Host.Find("Persistent"));
            // Taken before the loop, so it is the instance of the very first load and must be dead
            // on both passes.
            Assert.False(EngineObject.Alive(firstSingle));
            Assert.True(EngineObject.Alive(OnePerScene.Instance));
            Assert.Same(run.Get<OnePerScene>("Single"), OnePerScene.Instance);
            Assert.Same(run.Get<LastMade>("Static"), LastMade.Instance);
        }

        // Quitting has to clear the static Instance of all three bases, the persistent one too, or
        // it would leak into the next run in the same process.
        run.Host.Runtime.Quit();
        Assert.Null(KeptOne.Instance);
        Assert.Null(OnePerScene.Instance);
        Assert.Null(LastMade.Instance);
    }

    [Fact]
    public void Loads_back_to_back_leave_one_persistent_instance()
    {
        // Three loads without a frame between them let doubles arrive before any step has run; a
        // single step must leave one instance.
        using var run = new GameRun(Scenes());
        run.Host.LoadScene("Bases");
        run.Host.LoadScene("Bases");
        run.Host.LoadScene("Bases");
        run.Host.Step();

        Assert.Single(World.FindObjectsOfType<KeptOne>());
        Assert.Empty(run.Errors());
    }
}
