/*
 * Checks the level selection panel: which levels are open, what unlocking one costs, and what is
 * saved. Each button holds a LevelData record with a complete flag and an unlock flag, loaded from
 * and saved under LevelData.SaveKey, and the star balance is saved under "Star". Tests save stars
 * or records before the menu opens, click through the panel, then compare the picture, the price,
 * the balance and the saved record. Refused actions must leave all of these as they were, and
 * those that are errors must say so in the log.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Menu;

public class LevelSelectionTests
{
    /// <summary>
    /// Null means nothing was ever saved for the level, which the tests tell apart from a saved
    /// record that says locked.
    /// </summary>
    private static LevelData? Record(int level) => DataManager.LoadData<LevelData>(LevelData.SaveKey(level));

    [Fact]
    public void A_first_run_opens_level_1_only_and_shows_each_other_level_locked_with_its_star_cost()
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Click("Play");

        Assert.True(menu.Shown("Level Selection"));
        Assert.Equal(GameScenes.MainMenu, menu.Host.Scene.Name);
        // Open but not completed, level 1 shows its dog as a shadow. Looks count from 0 and levels
        // from 1, so level n takes look n - 1.
        Assert.Same(LevelArt.Shadow(DogArt.Looks[0]), menu.LevelPicture(1));
        Assert.False(menu.Shown("Level Price 1"));
        foreach (var level in MenuLevels.All.Skip(1))
        {
            Assert.Same(LevelArt.Locked, menu.LevelPicture(level.Number));
            Assert.True(menu.Shown("Level Price " + level.Number));
            Assert.Equal(level.StarsRequired.ToString("00"), menu.Text("Level Price " + level.Number, "Cost"));
            Assert.Equal(level.StarsRequired.ToString("00"), menu.Text("Level Price " + level.Number, "Cost Highlight"));
        }
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void The_levels_cost_what_a_courier_who_makes_most_deadlines_earns_on_the_way()
    {
        // Costs must start at 0 and rise strictly from level to level.
        var costs = MenuLevels.All.Select(l => l.StarsRequired).ToList();
        Assert.Equal(0, costs[0]);
        for (int i = 1; i < costs.Count; i++)
        {
            Assert.True(costs[i] > costs[i - 1]);
            // The stars of the level before, one deadline missed.
            var before = LevelLayouts.Find(i);
            // Index i in the costs is level i + 1, so Find(i) gives the level before it. If that
            // level had 4 checkpoints, the next could cost at most 3. A level without a layout
            // sets no upper limit.
            if (before is not null)
                Assert.True(costs[i] <= before.Checkpoints.Count - 1, $"level {i + 1} costs {costs[i]}");
        }
    }

    // Stars saved, cost of level 2, whether it opens, stars left.
    [Theory]
    [InlineData(2, 2, true, 0)]
    [InlineData(5, 2, true, 3)]
    [InlineData(1, 2, false, 1)]
    [InlineData(0, 0, true, 0)]
    public void Unlocking_spends_the_cost_when_the_stars_cover_it_and_does_nothing_otherwise(int stars, int cost, bool opens, int left)
    {
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Star", stars));
        // Set on the button so that the cases do not depend on the game's own costs. With 5 stars
        // and a cost of 2 the balance reads "003"; with 1 star it stays "001" and no record is
        // written.
        menu.Level(2).starsRequired = cost;
        menu.Click("Play");

        menu.Click("Level Price 2");

        Assert.Equal(left.ToString("000"), menu.Stars);
        Assert.Equal(left, DataManager.LoadData<int>("Star"));
        Assert.Equal(opens, menu.Level(2).levelData.hasLevelUnlock);
        Assert.Equal(!opens, menu.Shown("Level Price 2"));
        // Right after the purchase the picture is the plain unlocked one; the dog's shadow comes
        // only when the panel opens again.
        Assert.Same(opens ? LevelArt.Unlocked : LevelArt.Locked, menu.LevelPicture(2));
        if (opens)
            Assert.Equal((2, false, true), (Record(2)!.levelIndex, Record(2)!.hasLevelComplete, Record(2)!.hasLevelUnlock));
        else
            Assert.Null(Record(2));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void An_unlocked_level_shows_its_dog_shadow_once_the_panel_opens_again_and_stays_open_after_playing_it()
    {
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Star", 2));
        menu.Click("Play");
        menu.Click("Level Price 2");
        // The level is already open at this second click, so the balance must stay at 0.
        menu.Click("Level Price 2");
        Assert.Equal("000", menu.Stars);

        menu.Click("Level Selection", "Close");
        menu.Click("Play");
        Assert.Same(LevelArt.Shadow(DogArt.Looks[1]), menu.LevelPicture(2));

        menu.Click("Level Button 2");
        Assert.Equal("Level2", menu.Host.Scene.Name);
        // The menu is loaded anew after the level, so the unlock has to come back from its saved
        // record.
        menu.Run.Load(GameScenes.MainMenu);
        menu.Click("Play");
        Assert.Same(LevelArt.Shadow(DogArt.Looks[1]), menu.LevelPicture(2));
        Assert.False(menu.Shown("Level Price 2"));
        Assert.Equal("000", menu.Stars);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void A_locked_level_loads_nothing_and_an_open_one_loads_its_scene()
    {
        // With 50 stars at hand, the level stays shut because it was not unlocked, not for want of
        // stars. Its level button neither loads it nor buys it.
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Star", 50));
        menu.Click("Play");

        menu.Click("Level Button 3");
        menu.Host.Step();
        Assert.Equal(GameScenes.MainMenu, menu.Host.Scene.Name);
        Assert.Equal("050", menu.Stars);

        menu.Click("Level Button 1");
        Assert.Equal("Level1", menu.Host.Scene.Name);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void A_completed_level_shows_its_petted_dog_even_when_its_record_says_locked()
    {
        // The unlock flag is left false. The picture follows the complete flag, while the price
        // and the click follow the unlock flag.
        using var menu = MenuPlay.AfterTutorial(() =>
            DataManager.SaveData(LevelData.SaveKey(3), new LevelData { levelIndex = 3, hasLevelComplete = true }));
        menu.Click("Play");

        Assert.Same(LevelArt.Petted(DogArt.Looks[2]), menu.LevelPicture(3));
        Assert.True(menu.Shown("Level Price 3"));
        menu.Click("Level Button 3");
        menu.Host.Step();
        Assert.Equal(GameScenes.MainMenu, menu.Host.Scene.Name);
    }

    [Fact]
    public void Every_button_saves_its_record_when_the_panel_closes_and_a_record_naming_another_level_keeps_the_buttons_own()
    {
        // The record saved for level 2 claims to be level 4. The button reports it once, takes
        // over its two flags and keeps its own index.
        using var menu = MenuPlay.AfterTutorial(() =>
            DataManager.SaveData(LevelData.SaveKey(2), new LevelData { levelIndex = 4, hasLevelComplete = true, hasLevelUnlock = true }));
        menu.Click("Play");
        var mismatch = Assert.Single(menu.Run.Errors());
        Assert.Contains("levelData2", mismatch.Text);
        Assert.Same(LevelArt.Petted(DogArt.Looks[1]), menu.LevelPicture(2));

        menu.Click("Level Selection", "Close");

        Assert.Equal((2, true, true), (Record(2)!.levelIndex, Record(2)!.hasLevelComplete, Record(2)!.hasLevelUnlock));
        // The flags of the wrongly numbered record must not reach level 4, which saves its own
        // locked one.
        Assert.Equal((4, false, false), (Record(4)!.levelIndex, Record(4)!.hasLevelComplete, Record(4)!.hasLevelUnlock));
        Assert.Equal((1, false, true), (Record(1)!.levelIndex, Record(1)!.hasLevelComplete, Record(1)!.hasLevelUnlock));
    }

    [Fact]
    public void A_negative_cost_is_refused_with_an_error_and_unlocks_nothing()
    {
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Star", 4));
        menu.Click("Play");
        // Subtracting -3 from 4 stars would raise the balance to 7, so "004" shows that nothing
        // was spent or gained.
        menu.Level(2).starsRequired = -3;

        menu.Click("Level Price 2");

        Assert.Single(menu.Run.Errors());
        Assert.Equal("004", menu.Stars);
        Assert.False(menu.Level(2).levelData.hasLevelUnlock);
        Assert.Null(Record(2));
    }

    [Fact]
    public void Without_a_live_store_unlocking_writes_an_error_and_unlocks_nothing()
    {
        // A scene with just one level button and the references it is given, and no store to pay
        // from. Level 7 is used so that the record looked up afterwards is this button's own.
        var scenes = new BuildList().Add("No Store", scene =>
        {
            var button = UiKit.Picture(scene, UiKit.Canvas(scene, "Canvas", 0).Transform, "Level", null, default, default, default);
            var selection = button.SceneObject.AddComponent<LevelSelection>();
            selection.levelData = new LevelData { levelIndex = 7 };
            selection.btnSelectLevel = button;
            selection.txtCount = scene.Create("Cost").AddComponent<Text>();
            selection.txtCountHighlight = scene.Create("Highlight").AddComponent<Text>();
            selection.countObj = scene.Create("Price");
        });
        using var run = new GameRun(scenes);
        run.Load("No Store");

        run.Get<LevelSelection>("Level").UnlockLevel();

        Assert.Single(run.Errors());
        Assert.False(run.Get<LevelSelection>("Level").levelData.hasLevelUnlock);
        Assert.Null(Record(7));
    }

    [Fact]
    public void A_scene_that_is_not_in_the_build_list_is_refused_with_one_error_line()
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Click("Play");

        // The level button and the main menu are two ways to ask for a scene, and each refusal
        // logs one line, two in all.
        menu.Level(1).LoadLevel(99);
        MainMenu.Instance!.ChangeScene("Nowhere");
        menu.Host.Step();

        Assert.Equal(GameScenes.MainMenu, menu.Host.Scene.Name);
        Assert.Equal(2, menu.Run.Errors().Count);
    }
}
