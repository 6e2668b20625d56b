/*
 * Checks that the two save wrappers, DataManager and SaveSystem, work on one store: what one
 * writes the other reads, also after the run is closed and opened again on the same folder. It
 * covers the defaults of a fresh save, the overwriting of a key, the reset of the whole store and
 * a key read as another type than it was saved with. Dog assets and the level's tutorial flag are
 * checked as well, because they take their state from the same keys.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests;

public class SaveWrapperTests
{
    /// <summary>
    /// Grouped by the type they are read as, since a key read as the wrong type logs an error and
    /// the first test expects an empty log.
    /// </summary>
    private static readonly string[] IntKeys = { "Coin", "Star", "Diamond", "CatchBall", "BestFriend", "HealthReset", "dogSelect" };
    private static readonly string[] BoolKeys = { "Tutorial", "Mute", "NoAds", "Rex", "Luna" };

    [Fact]
    public void A_first_run_reads_every_key_as_its_default_through_both_wrappers()
    {
        using var run = new GameRun();

        foreach (var key in IntKeys)
        {
            Assert.Equal(0, DataManager.LoadData<int>(key));
            Assert.Equal(0, SaveSystem.LoadData<int>(key));
        }
        foreach (var key in BoolKeys)
        {
            Assert.False(DataManager.LoadData<bool>(key));
            Assert.False(SaveSystem.LoadData<bool>(key));
        }
        Assert.Null(DataManager.LoadData<LevelData>("levelData1"));
        Assert.False(Assets.Get<DogDataSO>("Data/Dogs/Rex").hasDogAdopt);
        // Reading defaults must not create the save file.
        Assert.False(run.Host.Runtime.Save.FileExists());
        Assert.Empty(run.Host.Log);
    }

    [Fact]
    public void A_value_saved_through_one_wrapper_is_read_through_the_other_after_the_store_reopens()
    {
        // A fresh GUID keeps parallel or repeated runs from sharing a folder, and the finally
        // block removes it even when a check fails.
        var folder = Path.Combine(Path.GetTempPath(), "pawcel-save-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first run is disposed at the end of this block, before the second opens the
            // folder, so the values below must have come through the stored data.
            using (new GameRun(dataFolder: folder))
            {
                DataManager.SaveData("Coin", 120);
                // Saving a key again replaces its value: 150 is read back, not 120 or 270.
                DataManager.SaveData("Coin", 150);
                SaveSystem.SaveData("NoAds", true);
                SaveSystem.SaveData("dogSelect", 2);
                DataManager.SaveData("levelData12", new LevelData { levelIndex = 12, hasLevelComplete = true, hasLevelUnlock = true });
                DataManager.SaveData("Rex", true);
            }

            // Declared inside the try, so it is disposed before the finally block deletes its
            // folder.
            using var reopened = new GameRun(dataFolder: folder);
            Assert.Equal(150, SaveSystem.LoadData<int>("Coin"));
            Assert.True(DataManager.LoadData<bool>("NoAds"));
            Assert.Equal(2, DataManager.LoadData<int>("dogSelect"));
            var record = SaveSystem.LoadData<LevelData>("levelData12")!;
            Assert.Equal((12, true, true), (record.levelIndex, record.hasLevelComplete, record.hasLevelUnlock));
            // Two loads give two objects, so changing one loaded record does not change the next
            // one read.
            Assert.NotSame(record, DataManager.LoadData<LevelData>("levelData12"));
            Assert.True(Assets.Get<DogDataSO>("Data/Dogs/Rex").hasDogAdopt);
            Assert.False(Assets.Get<DogDataSO>("Data/Dogs/Luna").hasDogAdopt);

            SaveSystem.ResetAllSaveData();
            Assert.Equal(0, DataManager.LoadData<int>("Coin"));
            Assert.Null(DataManager.LoadData<LevelData>("levelData12"));
            // Resets a store that is already empty, through the other wrapper, which must not
            // throw.
            DataManager.ResetAllSaveData();
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_key_read_as_another_type_gives_the_default_with_an_error_and_the_level_still_loads()
    {
        using var run = new GameRun();
        // Saved as an int although the level reads it as a bool, so loading the level below meets
        // the mismatch.
        DataManager.SaveData("Tutorial", 1);
        SaveSystem.SaveData("Coin", true);

        Assert.Equal(0, SaveSystem.LoadData<int>("Coin"));
        Assert.Null(DataManager.LoadData<LevelData>("Coin"));
        run.Load(LevelFixture.Level);

        Assert.False(GameManager.Instance!.hasFinishTutorial);
        var errors = run.Errors();
        // One error for Coin read as int, one for Coin read as LevelData and one for Tutorial
        // during the level load. The last is errors[2], because the load comes after both reads.
        Assert.Equal(3, errors.Count);
        Assert.Contains("'Tutorial'", errors[2].Text);
    }
}
