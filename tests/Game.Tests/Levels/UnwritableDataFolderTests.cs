/*
 * Starts the game on a data folder that cannot take a file and checks that the failure is logged
 * once, at start, while saved values still pass from scene to scene within the run.
 */
using Pawcel.Engine;
using Pawcel.Tests.Shared;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Levels;

public class UnwritableDataFolderTests
{
    [Theory]
    [MemberData(nameof(UnwritableFolder.Kinds), MemberType = typeof(UnwritableFolder))]
    public void A_data_folder_that_takes_no_file_is_said_once_and_the_game_plays_on_with_its_saves_in_memory(string kind)
    {
        using var folder = new UnwritableFolder(kind);
        using var run = new GameRun(GameScenes.Create(), folder.Path);
        var error = Assert.Single(run.Errors());
        Assert.Contains(Path.Combine(folder.Path, "save.json"), error.Text);

        DataManager.SaveData("Tutorial", true);
        run.Load("Level1");
        var mute = run.Get<Button>("Mute Button");
        // An odd number of clicks leaves the sound muted: on, off, on again as mute goes true,
        // false, true.
        for (int i = 0; i < 3; i++)
            run.Host.Click(mute);
        run.Host.RunSeconds(5);

        Assert.True(DataManager.LoadData<bool>("Mute"));
        Assert.True(SoundManager.Instance!.audioMusic!.Mute);
        Assert.NotEqual("08:00 AM", run.Get<Text>("Clock").Content);
        // Kept in memory, the values reach the next scene as a saved file would.
        run.Load("Level2");
        Assert.True(GameManager.Instance!.hasFinishTutorial);
        Assert.True(SoundManager.Instance!.audioMusic!.Mute);
        // Still only the error from the start: the saves made since then added no line of their
        // own.
        Assert.Equal([error], run.Errors());
        Assert.False(File.Exists(Path.Combine(folder.Path, "save.json")));
    }
}
