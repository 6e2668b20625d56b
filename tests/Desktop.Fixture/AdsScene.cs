/*
 * Sets up a camera with the layout's background and one object whose AdDriver does the rest.
 */
using Pawcel.Engine;

namespace Pawcel.Desktop.Fixture;

internal static class AdsScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        camera.Background = AdsLayout.Background;
        scene.Create("Ads").AddComponent<AdDriver>();
    }
}
