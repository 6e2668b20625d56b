/*
 * Checks type queries over the whole world and within one subtree. The scene is Pack with children
 * Boss and Pup, then Hidden with child Stray; Boss and Hidden are switched off. Queries must match
 * derived types and return results depth first, leaving out inactive objects unless
 * includeInactive is set.
 */
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class QueryTests
{
    private sealed class Boss : Recorder;

    [Fact]
    public void FindObjectsOfTypeTakesDerivedKindsAndInactiveObjectsInHierarchyOrder()
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene =>
        {
            var pack = scene.Create("Pack");
            Recorder.On(pack, journal);
            // Created before Pack's children, so results in creation order would put Hidden ahead
            // of Boss and Pup.
            var hidden = scene.Create("Hidden");
            Recorder.On(hidden, journal);
            hidden.SetActive(false);
            var boss = scene.Create("Boss", pack.Transform);
            boss.AddComponent<Boss>();
            boss.SetActive(false);
            Recorder.On(scene.Create("Pup", pack.Transform), journal);
            Recorder.On(scene.Create("Stray", hidden.Transform), journal);
        });
        host.Step();

        Assert.Equal(["Pack", "Boss", "Pup", "Hidden", "Stray"], World.FindObjectsOfType<Recorder>(includeInactive: true).Select(r => r.Name));
        // Stray's own flag is still on, but its parent is off, so it is left out along with Hidden
        // and Boss.
        Assert.Equal(["Pack", "Pup"], World.FindObjectsOfType<Recorder>().Select(r => r.Name));
        Assert.Equal("Boss", World.FindObjectOfType<Boss>(includeInactive: true)?.Name);
        Assert.Null(World.FindObjectOfType<Boss>());
        var pack = host.Find("Pack")!;
        Assert.Equal(["Pack", "Pup"], pack.GetComponentsInChildren<Recorder>().Select(r => r.Name));
        Assert.Equal(["Pack", "Boss", "Pup"], pack.GetComponentsInChildren<Recorder>(includeInactive: true).Select(r => r.Name));
        Assert.Equal("Boss", pack.GetComponentInChildren<Boss>(includeInactive: true)?.Name);
        Assert.Null(pack.GetComponentInChildren<Boss>());
    }
}
