/*
 * Loads the showcase into a headless host, has the world painter search it, and looks for sprites
 * by name in the result. The scene is loaded and stepped before Find, and VisibleRenderers is read
 * after it, because it holds what that search found.
 */
using Pawcel.Desktop.Drawing;
using Pawcel.Desktop.Fixture;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Drawing;

/// <summary>Which of the showcase's sprites the world painter finds in a 1280 x 720 view; finding draws nothing, so no window is needed.</summary>
public sealed class WorldCullingTests
{
    [Fact]
    public void A_sprite_that_reaches_into_the_view_is_found_however_it_is_placed_and_one_short_of_it_is_not()
    {
        using var host = new HeadlessHost(FixtureScenes.Create(), new HostOptions { Seed = 1 });
        host.LoadScene(FixtureScenes.Showcase);
        host.Step();
        var painter = new WorldPainter(new SpriteTextures(new ShapePainter(premultiplied: true)));

        painter.Find(host.Runtime, Viewport.Letterbox(1280, 720, host.Runtime.ViewAspect));

        var found = painter.VisibleRenderers().Select(r => r.SceneObject.Name).ToList();
        // Just these names are checked; other sprites of the scene may be in the list without
        // failing the test.
        Assert.Contains("LeftEdge", found);
        Assert.Contains("RightEdge", found);
        Assert.Contains("TopEdge", found);
        Assert.DoesNotContain("ShortOfRight", found);
        Assert.DoesNotContain("ShortOfBottom", found);
        Assert.DoesNotContain("Hidden", found);
        Assert.Contains("Red", found);
    }
}
