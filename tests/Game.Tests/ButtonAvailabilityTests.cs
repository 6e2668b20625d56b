/*
 * Checks that a button's Interactable flag follows the stock, coins, stars or adoption that its
 * press depends on. Tests save a starting balance before the menu opens, or open a level directly,
 * then change the balance and read the flag again. Many checks come straight after the change with
 * no step between, so the flag must already be right at that moment. Some also press the button
 * while it is unavailable, or after it turns available, to show that flag and effect agree.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;
using Pawcel.Game.Tests.Levels;
using Pawcel.Game.Tests.Menu;
using Ruvo.SaveSystem;
using static Pawcel.Game.Tests.PowerUps.PowerUpLevel;

namespace Pawcel.Game.Tests;

/// <summary>Buttons whose press would be refused look unavailable, and turn available the moment they can act.</summary>
public class ButtonAvailabilityTests
{
    [Fact]
    public void The_extra_life_offer_is_unavailable_at_none_and_available_in_the_next_run_after_one_is_bought()
    {
        // Saves exactly the price of one life, so the single purchase later in the test is covered
        // and a second one is not.
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Coin", MenuStorePanel.ExtraLifePrice));
        menu.Click("Play");
        menu.Click("Level Button 1");
        menu.Host.Step();
        var offer = menu.Run.Get<Button>("Extra Life Button");
        // Three points of damage end the run, which is what brings up the offer.
        GameManager.Instance!.player!.TakeDamage(3);

        Assert.Equal("x0", menu.Run.Get<Text>("Extra Life Count").Content);
        Assert.False(offer.Interactable);
        menu.Host.Click(offer);
        // The press on the unavailable offer must change nothing, so the run is still lost after
        // it continues.
        Assert.True(LevelPlay.Continue(menu.Run).Lost);

        menu.Click("Menu");
        menu.Click("Open Store");
        menu.Buy("Vida extra");
        menu.Click("Store", "Close");
        menu.Click("Play");
        menu.Click("Level Button 1");
        menu.Host.Step();
        // The level was loaded again, so the button is fetched anew instead of reusing the one
        // from the first run.
        offer = menu.Run.Get<Button>("Extra Life Button");
        GameManager.Instance!.player!.TakeDamage(3);

        Assert.Equal("x1", menu.Run.Get<Text>("Extra Life Count").Content);
        Assert.True(offer.Interactable);
        menu.Host.Click(offer);
        Assert.False(LevelPlay.Continue(menu.Run).Lost);
        // The press used up the only life in stock, so the offer closes again.
        Assert.False(offer.Interactable);
    }

    [Fact]
    public void The_extra_life_offer_turns_available_the_moment_the_stock_is_given()
    {
        using var play = LevelPlay.Open("Level1");
        var life = play.Run.Get<HealthReset>("Extra Lives");
        Assert.False(play.Run.Get<Button>("Extra Life Button").Interactable);

        // No step follows, so setting the amount must itself be enough to update the button.
        life.Amount = 1;

        Assert.True(play.Run.Get<Button>("Extra Life Button").Interactable);
    }

    [Theory]
    [MemberData(nameof(StoreTests.Items), MemberType = typeof(StoreTests))]
    public void A_store_item_is_unavailable_one_coin_short_and_available_at_its_exact_price(string item, string key, int price, int added)
    {
        // Starts one coin short, so that adding 1 lands exactly on the price. This catches a check
        // that asks for more than the price instead of at least the price.
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Coin", price - 1));
        menu.Click("Open Store");
        var buy = menu.Find("Item " + item, "Buy").GetComponent<Button>()!;
        Assert.False(buy.Interactable);

        Store.Instance!.AddCoin(1);
        Assert.True(buy.Interactable);

        menu.Buy(item);
        Assert.Equal(added, DataManager.LoadData<int>(key));
        // Buying at the exact price leaves 0 coins, so the same item is out of reach again.
        Assert.False(buy.Interactable);
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void A_purchase_dims_every_item_that_the_coins_left_no_longer_cover_and_the_closed_store_shows_them_anew()
    {
        // Buying the best friend leaves exactly the price of the ball, which is below that of the
        // other items.
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Coin", MenuStorePanel.BestFriendPrice + MenuStorePanel.CatchBallPrice));
        menu.Click("Open Store");

        menu.Buy("Melhor amigo");

        Assert.True(Buyable(menu, "Bola"));
        Assert.False(Buyable(menu, "Vida extra") || Buyable(menu, "Melhor amigo") || Buyable(menu, "5 vidas extras"));
        menu.Click("Store", "Close");
        // The coins arrive while the store is closed, so the reopened store has to work out each
        // item afresh.
        Store.Instance!.AddCoin(MenuStorePanel.ExtraLife5Price);
        menu.Click("Open Store");
        Assert.True(Buyable(menu, "Bola") && Buyable(menu, "Vida extra") && Buyable(menu, "Melhor amigo") && Buyable(menu, "5 vidas extras"));
    }

    [Fact]
    public void A_level_s_price_is_unavailable_without_its_stars_and_a_locked_level_cannot_be_entered()
    {
        // The list counts from 0, so index 1 is level 2 and index 2 is level 3.
        int second = MenuLevels.All[1].StarsRequired, third = MenuLevels.All[2].StarsRequired;
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Star", third));
        menu.Click("Play");
        Assert.True(Pressable(menu, "Level Price 2") && Pressable(menu, "Level Price 3"));
        Assert.False(Pressable(menu, "Level Price 4") || Pressable(menu, "Level Price 5"));
        Assert.False(Pressable(menu, "Level Button 2"));
        Assert.True(Pressable(menu, "Level Button 1"));

        menu.Click("Level Price 2");

        Assert.True(Pressable(menu, "Level Button 2"));
        // The stars left are short of the third level's price now.
        Assert.True(third - second < third);
        Assert.False(Pressable(menu, "Level Price 3"));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void The_ball_button_is_unavailable_once_its_stock_is_thrown_and_the_best_friend_once_its_free_slide_is_used()
    {
        using var play = LevelPlay.Open("Level1");
        var ball = play.Run.Get<Button>("Ball Button");
        var friend = play.Run.Get<Button>("Best Friend Button");
        // The friend can be pressed at a stock of "x00" because its first slide is free, while the
        // ball needs its stock of one.
        Assert.Equal(("x01", "x00"), (Label(play, "Ball Stock"), Label(play, "Best Friend Stock")));
        Assert.True(ball.Interactable && friend.Interactable);

        Press(play, "Ball Button");
        Press(play, "Best Friend Button");

        Assert.False(ball.Interactable || friend.Interactable);
        // Calls the ad's reward directly, without playing an ad, and expects another slide at
        // once.
        play.Run.Get<BestFriend>("Best Friend Button").RewardAdBestFriend();
        Assert.True(friend.Interactable);
    }

    [Fact]
    public void A_gallery_slot_can_be_pressed_only_once_its_dog_is_adopted()
    {
        // Adoption is saved as a true value under the dog's own name; Farofa has no such entry and
        // serves as the contrast.
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData(StrayDogs.Pipoca.Name, true));
        menu.Click("Open Gallery");

        Assert.True(menu.Find("Slot Pipoca", "Dog").GetComponent<Button>()!.Interactable);
        Assert.False(menu.Find("Slot Farofa", "Dog").GetComponent<Button>()!.Interactable);
    }

    private static bool Buyable(MenuPlay menu, string item) => menu.Find("Item " + item, "Buy").GetComponent<Button>()!.Interactable;

    private static bool Pressable(MenuPlay menu, string name) => menu.Find(name).GetComponent<Button>()!.Interactable;
}
