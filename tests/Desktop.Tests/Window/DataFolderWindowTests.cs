/*
 * Starts the program on a data folder that refuses writes and checks that it reports this and
 * still ends normally. One test gives the folder to the fixture by command line and counts saves;
 * the other gives it to the game executable by environment variable and takes a screenshot. Both
 * finish in AssertSaidOnceAndPlayedOn, which reads the console.
 */
using Pawcel.Desktop.Fixture;
using Pawcel.Desktop.Tests.Support;
using Pawcel.Tests.Shared;

namespace Pawcel.Desktop.Tests.Window;

/// <summary>A data folder that cannot take the save or the log: the run says so once and plays on.</summary>
public sealed class DataFolderWindowTests
{
    [Theory]
    [MemberData(nameof(UnwritableFolder.Kinds), MemberType = typeof(UnwritableFolder))]
    public void It_is_said_once_on_the_console_and_every_save_stays_in_memory(string kind)
    {
        using var folder = new UnwritableFolder(kind);
        using var run = FixtureRun.Finished(["--scene", FixtureScenes.Saves, "--frames", "40", "--data-dir", folder.Path, "--no-audio"]);

        AssertSaidOnceAndPlayedOn(run, folder.Path);
        // The scene's closing line is looked for in the standard output, because the log has no
        // place to go in this folder.
        Assert.Contains($"{SavesScene.DoneLog} {SavesScene.Saves}", run.Output);
    }

    [Fact]
    public void The_game_starts_and_plays_a_level_when_the_setting_names_a_file_as_its_data_folder()
    {
        using var folder = new UnwritableFolder("a file");
        // No --data-dir is passed, so the folder can come from the environment variable.
        using var run = FixtureRun.Finished(["--scene", "Level1", "--frames", "60", "--screenshot", "{shot}", "--no-audio"],
            environment: new Dictionary<string, string> { ["PAWCEL_DATA_DIR"] = folder.Path }, executable: FixtureRun.GameExecutable);

        AssertSaidOnceAndPlayedOn(run, folder.Path);
        Assert.Equal((1280, 720), (run.Screenshot().Width, run.Screenshot().Height));
    }

    private static void AssertSaidOnceAndPlayedOn(FixtureRun run, string folder)
    {
        Assert.True(run.Process.ExitCode == 0, $"Exit {run.Process.ExitCode}.\n{run.Output}\n{run.Errors}");
        var console = (run.Output + run.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Both streams are searched together, so the same message written once to each would count
        // as two and fail.
        var said = Assert.Single(console, line => line.Contains("cannot be written"));
        Assert.StartsWith("[Error]", said);
        Assert.Contains(Path.Combine(folder, "save.json"), said);
        // Stack trace lines start with "at " after their indent; the player should get the message
        // without one.
        Assert.DoesNotContain(console, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }
}
