/*
 * Follows one adoption through the save data, from the first AdoptDog call to a second GameRun on
 * the same folder, which stands for a restart of the game.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Dogs;

public class DogDataTests
{
    [Fact]
    public void An_adoption_is_saved_once_under_the_dog_name_and_the_asset_loads_adopted_after_a_restart()
    {
        // A fresh name for each run keeps old saves out, while both runs below share the folder.
        var folder = Path.Combine(Path.GetTempPath(), "pawcel-dogs-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first run before the second opens the folder, so the adopted
            // state can only come from what was saved.
            using (var run = new GameRun(dataFolder: folder))
            {
                var rex = Assets.Get<DogDataSO>("Data/Dogs/Rex");
                Assert.False(rex.hasDogAdopt);

                rex.AdoptDog();
                Assert.True(DataManager.LoadData<bool>("Rex"));

                // A second adoption writes nothing: the value put under the key since then stays.
                DataManager.SaveData("Rex", false);
                rex.AdoptDog();
                Assert.False(DataManager.LoadData<bool>("Rex"));
                // Puts the adopted value back, since the restart below must load it as true.
                DataManager.SaveData("Rex", true);
            }

            using var restarted = new GameRun(dataFolder: folder);
            Assert.True(Assets.Get<DogDataSO>("Data/Dogs/Rex").hasDogAdopt);
            Assert.False(Assets.Get<DogDataSO>("Data/Dogs/Luna").hasDogAdopt);

            // An adopted kind is petted by taps but not adopted again.
            DataManager.SaveData("Tutorial", true);
            restarted.Load(LevelFixture.Level);
            var bolt = restarted.Get<DogController>("Bolt");
            for (int tap = 0; tap < 6; tap++)
                restarted.Host.Tap(bolt.SceneObject);
            Assert.True(bolt.hasPetted);
            // The dog was petted, yet nothing joined the collection.
            Assert.Empty(Gallery.dogCollection);
        }
        finally
        {
            // The restarted run is disposed when the try block ends, before this delete. The check
            // covers a failure before the folder existed, when Delete would throw.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
