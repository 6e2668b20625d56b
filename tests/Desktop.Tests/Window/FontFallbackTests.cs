/*
 * Damages the font in a private copy of the fixture program and checks that text still appears.
 * The test copies the program folder, breaks or deletes the font file, runs the copy, then reads
 * its log and screenshot. The copy is deleted at the end whether or not the checks pass.
 */
using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;
using static Pawcel.Desktop.Fixture.ShowcaseLayout;

namespace Pawcel.Desktop.Tests.Window;

public sealed class FontFallbackTests
{
    [Theory]
    [InlineData(false, "cannot be read")]
    [InlineData(true, "is not a usable TrueType font")]
    public void A_missing_or_broken_font_falls_back_to_the_built_in_one_with_an_error(bool broken, string error)
    {
        // The random name keeps the two cases apart and leaves the shared fixture folder, which
        // other tests run from, unharmed.
        var program = Path.Combine(Path.GetTempPath(), "pawcel-fixture-" + Guid.NewGuid().ToString("N"));
        try
        {
            Copy(FixtureRun.FixtureFolder, program);
            var font = Path.Combine(program, GameWindow.FontFile);
            // The two cases fail at different steps: a deleted file cannot be read, while this
            // text is read but is no font, so each has its own message.
            if (broken)
                File.WriteAllText(font, "not a font");
            else
                File.Delete(font);

            using var run = FixtureRun.Finished(["--scene", FixtureScenes.Showcase, "--frames", "10", "--screenshot", "{shot}", "--data-dir", "{data}", "--no-audio"], program: program);
            Assert.True(run.Process.ExitCode == 0, run.Errors);
            Assert.Single(run.ReadLog().Split('\n'), line => line.Contains("[Error]") && line.Contains(error));
            var shot = run.Screenshot();
            var screen = new Screen(shot.Width, shot.Height);
            // The count is a floor, not an exact size: it shows that glyphs were drawn without
            // tying the test to their shapes.
            Assert.True(Colours.Count(shot, screen.CanvasToPixels(Status), StatusColor) > 100, "The status text is missing.");
        }
        finally
        {
            // The run is declared inside the try block, so it is disposed before its program
            // folder is deleted.
            Directory.Delete(program, recursive: true);
        }
    }

    private static void Copy(string from, string to)
    {
        // Folders come first because File.Copy does not create a missing target folder.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        // Needed when the source has no subfolders; if the loop has already made the folder, this
        // does nothing.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
