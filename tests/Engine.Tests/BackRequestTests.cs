/*
 * Checks who is offered a back request and when the offering stops. Handlers write their object's
 * name into a shared journal, so the journal's entries are the order of the offers. The theory
 * varies one scene by layout name, and the last test queues requests directly on the runtime.
 */
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class BackRequestTests
{
    /// <summary>Writes its object's name when offered a back request, and takes it or not as told.</summary>
    private sealed class BackHandler : Component
    {
        public Journal? Journal;
        public bool Takes;
        public bool Throws;

        protected internal override bool OnBack()
        {
            // Written before the throw, so a handler that fails still shows up among those
            // offered.
            Journal!.Add(SceneObject.Name);
            if (Throws)
                throw new InvalidOperationException("handler failed");
            return Takes;
        }
    }

    /// <summary>
    /// The scene's order is Base, Panel, Inner, Kept, and offers run backwards through it. With all
    /// shown, Kept declines and Inner takes it, so Panel and Base hear nothing. With Inner hidden
    /// or its handler disabled, the request passes on to Panel, which declines, and ends at Base. A
    /// throw at Inner ends the request just as taking it would.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "all shown", ["Kept", "Inner"] },
        { "inner panel hidden", ["Kept", "Panel", "Base"] },
        { "inner handler disabled", ["Kept", "Panel", "Base"] },
        { "inner handler throws", ["Kept", "Inner"] },
        { "nobody takes it", ["Kept", "Inner", "Panel", "Base"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_back_request_goes_from_the_last_active_component_in_the_hierarchy_to_the_first_until_one_takes_it(string layout, string[] offered)
    {
        // Objects kept across loads come after the scene's, so they are offered it first.
        var journal = new Journal();
        // The layout where nobody takes it overrides the takes argument for all four handlers.
        BackHandler Handler(SceneObject on, bool takes) => BackHandlerOn(on, journal, takes && layout != "nobody takes it");
        using var host = Fixture.Load(scene =>
        {
            Handler(scene.Create("Base"), takes: true);
            var panel = scene.Create("Panel");
            Handler(panel, takes: false);
            var innerObject = scene.Create("Inner", panel.Transform);
            var inner = Handler(innerObject, takes: true);
            inner.Throws = layout == "inner handler throws";
            inner.Enabled = layout != "inner handler disabled";
            innerObject.SetActive(layout != "inner panel hidden");
            var kept = scene.Create("Kept");
            World.KeepAcrossLoads(kept);
            Handler(kept, takes: false);
        });
        host.Step();

        host.Back();

        Assert.Equal(offered, journal.Entries);
        Assert.Equal(layout == "inner handler throws" ? 1 : 0, host.Errors().Count);
    }

    [Fact]
    public void Each_request_of_a_frame_is_delivered_and_none_is_left_for_the_next()
    {
        var journal = new Journal();
        using var host = Fixture.Load(scene => BackHandlerOn(scene.Create("Base"), journal, takes: true));
        host.Step();

        host.Runtime.QueueBack();
        host.Runtime.QueueBack();
        // The second step would show a leftover request as a third entry.
        host.Step(2);

        Assert.Equal(["Base", "Base"], journal.Entries);
    }

    private static BackHandler BackHandlerOn(SceneObject sceneObject, Journal journal, bool takes)
    {
        var handler = sceneObject.AddComponent<BackHandler>();
        handler.Journal = journal;
        handler.Takes = takes;
        return handler;
    }
}
