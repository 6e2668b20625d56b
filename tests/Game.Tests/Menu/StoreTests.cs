/*
 * Checks the store through taps on the menu and through direct calls on Store.Instance, comparing
 * the labels, the store's fields and the saved numbers. The menu tests open a MenuPlay, which
 * writes any starting values in an earlier run over the same folder, so they must be given to Open
 * or AfterTutorial and not saved afterwards. Store.Instance and DataManager are reached
 * statically, so they are read while the test's run is still open. The last test builds a scene of
 * its own on a bare GameRun, because it needs two stores side by side.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Menu;

public class StoreTests
{
    /// <summary>
    /// The columns are the item's name in the scene, its save key, its price and how many units one
    /// purchase adds. The last two rows share the key HealthReset: a stock of 2 becomes 3 with the
    /// single life and 7 with the pack of five.
    /// </summary>
    public static TheoryData<string, string, int, int> Items => new()
    {
        { "Bola", "CatchBall", MenuStorePanel.CatchBallPrice, 1 },
        { "Melhor amigo", "BestFriend", MenuStorePanel.BestFriendPrice, 1 },
        { "Vida extra", "HealthReset", MenuStorePanel.ExtraLifePrice, 1 },
        { "5 vidas extras", "HealthReset", MenuStorePanel.ExtraLife5Price, 5 },
    };

    [Fact]
    public void A_first_run_shows_empty_balances_and_stock_and_the_store_and_gallery_hide_after_reading_the_save()
    {
        // No save callback is passed, so not even the Tutorial key is written, and the zeros below
        // come from keys that are absent.
        using var menu = MenuPlay.Open();

        Assert.Equal(("000", "000", "000"), (menu.Coins, menu.Stars, menu.Diamonds));
        foreach (var item in new[] { "Bola", "Melhor amigo", "Vida extra" })
            Assert.Equal("x00", menu.Stock(item));
        Assert.False(menu.Shown("Store"));
        Assert.False(menu.Shown("Gallery"));
        Assert.False(menu.Shown("Level Selection"));
        // Find reaches inactive objects too, so the hidden panel can be compared with the
        // registered instance: hiding the panel does not unregister the store.
        Assert.Same(menu.Find("Store").GetComponent<Store>(), Store.Instance);

        menu.Click("Open Store");
        Assert.True(menu.Shown("Store"));
        menu.Click("Store", "Close");
        Assert.False(menu.Shown("Store"));
        Assert.Empty(menu.Run.Errors());
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void A_purchase_with_one_coin_short_changes_nothing_and_with_exactly_the_price_spends_it_all(string item, string key, int price, int added)
    {
        using var menu = MenuPlay.AfterTutorial(() =>
        {
            // One coin below the price is the largest balance that must be refused. The stock
            // starts at 2 and not 0, so a purchase that overwrote the count instead of adding to
            // it would show.
            DataManager.SaveData("Coin", price - 1);
            DataManager.SaveData(key, 2);
        });
        string shortBy = (price - 1).ToString("000");
        menu.Click("Open Store");

        menu.Buy(item);
        Assert.Equal(shortBy, menu.Coins);
        Assert.Equal(price - 1, DataManager.LoadData<int>("Coin"));
        Assert.Equal(2, DataManager.LoadData<int>(key));
        // Too few coins is an ordinary refusal and logs nothing, unlike the calls in RefusedCalls,
        // which log an error.
        Assert.Empty(menu.Host.Log);

        // Brings the balance from price - 1 to exactly the price, so the purchase must accept
        // equality and leave 0.
        Store.Instance!.AddCoin(1);
        menu.Buy(item);
        Assert.Equal("000", menu.Coins);
        Assert.Equal(0, DataManager.LoadData<int>("Coin"));
        Assert.Equal(2 + added, DataManager.LoadData<int>(key));
        // Both HealthReset rows fall to the last arm, as the pack of five has its stock read from
        // the single life's label.
        var label = key switch { "CatchBall" => "Bola", "BestFriend" => "Melhor amigo", _ => "Vida extra" };
        Assert.Equal("x" + (2 + added).ToString("00"), menu.Stock(label));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void The_purchase_tests_the_coins_in_memory_a_price_of_zero_is_free_and_big_balances_show_every_digit()
    {
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData("Coin", 9));
        var store = Store.Instance!;

        // 10 is more than the 9 coins loaded, so the stock stays at 0.
        store.BuyCatchBall(10);
        Assert.Equal(0, DataManager.LoadData<int>("CatchBall"));

        // What the save says behind the store's back does not count: the store reads it once, at load.
        DataManager.SaveData("Coin", 500);
        store.BuyCatchBall(10);
        Assert.Equal(0, DataManager.LoadData<int>("CatchBall"));

        // A price of zero passes the balance test whatever is held: the stock goes to 1 and the
        // coins stay at 9, which also shows that the 500 was not picked up.
        store.BuyCatchBall(0);
        Assert.Equal(1, DataManager.LoadData<int>("CatchBall"));
        Assert.Equal(9, store.coin);

        // 9 + 991 = 1000, a fourth digit: the three-digit format pads short numbers and does not
        // cut long ones.
        store.AddCoin(991);
        Assert.Equal("1000", menu.Coins);
        store.AddDiamond(7);
        Assert.Equal("007", menu.Diamonds);
        Assert.Empty(menu.Run.Errors());
    }

    // Each refused call writes one error line and leaves the balances, the stock, their labels and the save as they were.
    public static TheoryData<string, Action<Store>> RefusedCalls => new()
    {
        { "spending more coins than held", s => s.SpendCoin(51) },
        { "spending more stars than held", s => s.SpendStar(4) },
        { "spending more diamonds than held", s => s.SpendDiamond(1) },
        { "spending a negative amount", s => s.SpendCoin(-5) },
        { "adding negative coins", s => s.AddCoin(-5) },
        { "adding negative diamonds", s => s.AddDiamond(-1) },
        { "adding negative stock", s => s.AddExtraLife(-3) },
        { "buying at a negative price", s => s.BuyCatchBall(-10) },
    };

    [Theory]
    [MemberData(nameof(RefusedCalls))]
    public void Spending_beyond_the_balance_or_below_zero_and_negative_additions_are_refused(string call, Action<Store> act)
    {
        // Diamond is left unsaved on purpose: spending one diamond then starts from 0, and the
        // key's absence can be checked afterwards.
        using var menu = MenuPlay.AfterTutorial(() =>
        {
            DataManager.SaveData("Coin", 50);
            DataManager.SaveData("Star", 3);
            DataManager.SaveData("HealthReset", 2);
        });
        var store = Store.Instance!;

        act(store);

        // Written as a condition with a message so that a failure names the row, since the
        // delegate says nothing readable.
        Assert.True(menu.Run.Errors().Count == 1, call);
        Assert.Equal((50, 3, 0), (store.coin, store.star, store.diamond));
        Assert.Equal(("050", "003", "000"), (menu.Coins, menu.Stars, menu.Diamonds));
        Assert.Equal((50, 3), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("Star")));
        // Loading an absent key gives 0, the same as a saved zero, so HasKey is what shows that
        // the refused call wrote nothing.
        Assert.False(menu.Host.Runtime.Save.HasKey("Diamond"));
        Assert.Equal((2, 0), (DataManager.LoadData<int>("HealthReset"), DataManager.LoadData<int>("CatchBall")));
        Assert.Equal(("x02", "x00"), (menu.Stock("Vida extra"), menu.Stock("Bola")));
    }

    // A key saved at or near the largest int, an addition to it, and the label that shows it.
    public static TheoryData<string, int, Action<Store>, string> AdditionsNearTheLargestCount => new()
    {
        { "Coin", int.MaxValue - 1, s => s.AddCoin(10), "Coins Balance" },
        { "Coin", int.MaxValue - 10, s => s.AddCoin(10), "Coins Balance" },
        { "Diamond", int.MaxValue, s => s.AddDiamond(1), "Diamonds Balance" },
        { "CatchBall", int.MaxValue, s => s.AddCatchBall(1), "Item Bola/Amount" },
        { "BestFriend", int.MaxValue - 1, s => s.BuyBestFriend(0), "Item Melhor amigo/Amount" },
        { "HealthReset", int.MaxValue - 2, s => s.BuyExtraLife5(0), "Item Vida extra/Amount" },
    };

    [Theory]
    [MemberData(nameof(AdditionsNearTheLargestCount))]
    public void Additions_stop_at_the_largest_count_instead_of_turning_negative(string key, int saved, Action<Store> add, string label)
    {
        // The rows go past the limit, except the second coin row, where int.MaxValue - 10 plus 10
        // lands exactly on it. The purchases at price 0 need no coins, so they can test the
        // stock's limit alone.
        using var menu = MenuPlay.AfterTutorial(() => DataManager.SaveData(key, saved));

        add(Store.Instance!);

        Assert.Equal(int.MaxValue, DataManager.LoadData<int>(key));
        // Balances show the bare number and stocks put an x before it. The padding adds nothing to
        // a number this long.
        string shown = key is "Coin" or "Diamond" ? int.MaxValue.ToString() : "x" + int.MaxValue;
        // The slash separates path segments: "Item Bola/Amount" becomes a search for Item Bola and
        // then for Amount below it.
        Assert.Equal(shown, menu.Text(label.Split('/')));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void A_second_store_in_the_scene_removes_itself_and_the_first_stays_the_store()
    {
        // The order of creation matters: the store created first is the one expected to keep the
        // instance.
        var scenes = new BuildList().Add("Two Stores", scene =>
        {
            scene.Create("First").AddComponent<Store>();
            scene.Create("Second").AddComponent<Store>();
        });
        using var run = new GameRun(scenes);
        run.Load("Two Stores");

        Assert.Equal("First", Store.Instance!.Name);
        // Checked right after the load, without a step, so the second object must already be gone
        // by then.
        Assert.Null(run.Host.Find("Second"));
        Assert.False(run.Host.Find("First")!.ActiveSelf);
    }
}
