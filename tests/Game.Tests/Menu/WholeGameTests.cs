/*
 * Plays one unbroken run from an empty save: menu, tutorial, menu, level 1, menu.
 * TutorialPlay.Continue and LevelPlay.Continue take over the run that MenuPlay opened, so scenes
 * change under the same host and save. The test adds up the pay of both rounds in coins and stars
 * and compares the sums with the menu's labels.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;
using Pawcel.Game.Tests.Levels;
using Pawcel.Game.Tests.Tutorial;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Menu;

public class WholeGameTests
{
    [Fact]
    public void From_a_fresh_save_the_tutorial_and_level_1_won_bring_the_player_back_to_the_menu_with_their_pay_record_and_new_friends()
    {
        using var menu = MenuPlay.Open();
        Assert.Equal(("000", "000"), (menu.Coins, menu.Stars));

        menu.Click("Play");
        var tutorial = TutorialPlay.Continue(menu.Run);
        var tutorialDog = tutorial.Dog.dog!;
        Assert.True(tutorial.PlayToTheEnd());
        // The pay is read before the next step, because that step replaces the tutorial scene with
        // the menu.
        var tutorialPay = World.FindObjectOfType<EconomicManager>()!;
        (int coins, int stars) = (tutorialPay.currentMoney, tutorialPay.currentStar);
        menu.Host.Step();
        Assert.Equal(GameScenes.MainMenu, menu.Host.Scene.Name);
        Assert.False(menu.Shown("Level Selection"));
        Assert.Equal((coins.ToString("000"), stars.ToString("000")), (menu.Coins, menu.Stars));

        menu.Click("Play");
        menu.Click("Level Button 1");
        Assert.Equal("Level1", menu.Host.Scene.Name);
        var level = LevelPlay.Continue(menu.Run);
        DogDataSO? friend = null;
        // The condition is polled while the level plays; ??= keeps the first dog adopted and stops
        // further adoptions.
        Assert.True(level.PlayUntil(() => (friend ??= level.AdoptPettedDogInView()) is not null, 120, tapDogs: true));
        Assert.True(level.PlayUntil(() => level.Won, 300, tapDogs: true));
        coins += level.Economy.currentMoney;
        stars += level.Economy.currentStar;
        // A precondition for buying level 2 below: with fewer stars the tap on its price could not
        // unlock it.
        Assert.True(stars >= MenuLevels.All[1].StarsRequired);
        menu.Click("Continue");

        Assert.Equal(GameScenes.MainMenu, menu.Host.Scene.Name);
        // Coming back from a level opens the level selection, while coming back from the tutorial
        // left it closed.
        Assert.True(menu.Shown("Level Selection"));
        Assert.Equal((coins.ToString("000"), stars.ToString("000")), (menu.Coins, menu.Stars));
        Assert.Same(LevelArt.Petted(DogArt.Looks[0]), menu.LevelPicture(1));
        Assert.Same(LevelArt.Locked, menu.LevelPicture(2));

        menu.Click("Level Price 2");
        Assert.Same(LevelArt.Unlocked, menu.LevelPicture(2));
        Assert.Equal((stars - MenuLevels.All[1].StarsRequired).ToString("000"), menu.Stars);

        menu.Click("Level Selection", "Close");
        menu.Click("Open Gallery");
        // Two different dogs are needed, or the slot checks below would look at one slot twice.
        Assert.NotSame(tutorialDog, friend);
        Assert.Equal(tutorialDog.dogName, menu.Text("Slot " + tutorialDog.dogName, "Name"));
        Assert.Same(tutorialDog.dogIcon, menu.Find("Slot " + tutorialDog.dogName, "Dog").GetComponent<Image>()!.Sprite);
        Assert.Equal(friend!.dogName, menu.Text("Slot " + friend.dogName, "Name"));
        Assert.Same(friend.dogIcon, menu.Find("Slot " + friend.dogName, "Dog").GetComponent<Image>()!.Sprite);
        menu.Click("Slot " + friend.dogName, "Dog");
        Assert.Equal(friend.dogId, DataManager.LoadData<int>("dogSelect"));
        Assert.Empty(menu.Run.Errors());
    }
}
