/*
 * Checks ReachedByTap against what lies over a button. Each layout name picks one change to the
 * same camera, canvas and button, and the answer is read after one frame. Text over the button
 * lets the tap through, while a panel over it stops the tap.
 */
using Pawcel.Engine.Tests.Fixtures;

namespace Pawcel.Engine.Tests;

public sealed class ButtonReachTests
{
    [Theory]
    [InlineData("alone", true)]
    [InlineData("under a text", true)]
    [InlineData("not interactable", true)]
    [InlineData("under a panel", false)]
    [InlineData("under a canvas sorted over it", false)]
    [InlineData("switched off", false)]
    public void A_button_is_reached_by_a_tap_where_the_tap_would_go_to_it(string layout, bool reached)
    {
        Button? button = null;
        using var host = Fixture.Load(scene =>
        {
            Ui.Camera(scene);
            var canvas = Ui.Canvas(scene);
            button = Ui.Button(scene, canvas);
            switch (layout)
            {
                case "under a text":
                    scene.Create("Label", button.Transform).AddComponent<Text>().Stretch = true;
                    break;
                case "not interactable":
                    // Still counts as reached: the property tells where a tap lands, not whether
                    // the button would act on it.
                    button.Interactable = false;
                    break;
                case "under a panel":
                    // Created after the button on the same canvas, so it lies over it.
                    scene.Create("Curtain", canvas.Transform).AddComponent<Panel>().Stretch = true;
                    break;
                case "under a canvas sorted over it":
                    // Sort order 1 puts this canvas over the button's, which has 0.
                    Ui.Canvas(scene, "Top", sortOrder: 1).AddComponent<Panel>().Stretch = true;
                    break;
                case "switched off":
                    button.SceneObject.SetActive(false);
                    break;
            }
        });
        host.Step();

        Assert.Equal(reached, button!.ReachedByTap);
    }
}
