using Pawcel.Desktop.Tests.Support;
using Pawcel.Engine;
using Pawcel.Game;

namespace Pawcel.Desktop.Tests.Window;

/// <summary>The game itself opened at the tutorial from the command line, on a first run.</summary>
public sealed class TutorialWindowTests
{
    /// <summary>The pet step's card, on the canvas: it shows three seconds into the tutorial and stays, the game paused.</summary>
    private static readonly Rect PetCard = new(420, 255, 1080, 260);

    [Fact]
    public void Opened_at_its_index_the_tutorial_shows_its_pet_panel_once_the_courier_has_walked_in()
    {
        using var run = FixtureRun.Finished(["--scene", "1", "--frames", "240", "--screenshot", "{shot}", "--data-dir", "{data}", "--no-audio"],
            executable: FixtureRun.GameExecutable);

        Assert.True(run.Process.ExitCode == 0, $"Exit {run.Process.ExitCode}.\n{run.Output}\n{run.Errors}");
        var shot = run.Screenshot();
        var card = new Screen(shot.Width, shot.Height).CanvasToPixels(PetCard);
        int cream = Colours.Count(shot, card, UiKit.Cream);
        Assert.True(cream > card.Width * card.Height / 2, $"The pet panel's card covers {cream} pixels of {card.Width * card.Height}.");
    }
}
