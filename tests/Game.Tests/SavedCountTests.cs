/*
 * Checks the limits of saved counts: additions stop at the largest int instead of wrapping, and a
 * value saved below zero counts as zero. The upper limit is tried on the level's earnings, on the
 * win carried into the menu and on the ball bonus. Negative saves are put in place before a menu
 * or level opens, and the labels, the logged error and the untouched save are then compared
 * through shared helpers. The last tests go on to spend from and add to such balances, which is
 * when the saved value is replaced.
 */
using Pawcel.Engine;
using Pawcel.Game.Tests.Levels;
using Pawcel.Game.Tests.Menu;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests;

public class SavedCountTests
{
    private const int Max = int.MaxValue;
    /// <summary>
    /// Speed zero keeps the player from walking, so no delivery adds to the amounts under test.
    /// </summary>
    private static readonly RunLayout Standing = new() { SpeedNormal = 0 };

    // Each addition from a level's earnings, over saved balances at the largest int, and what it must leave:
    // the level's coins and stars, then the saved coins and stars.
    public static TheoryData<string, Action<EconomicManager>, (int, int, int, int)> LevelAdditions => new()
    {
        { "a delivery's pay", e => { e.currentMoney = Max - 3; e.AddMoney(10); }, (Max, 0, Max, Max) },
        { "the pay of the largest count plus one", e => { e.AddMoney(Max); e.AddMoney(1); }, (Max, 0, Max, Max) },
        { "doubled coins", e => { e.AddMoney(Max / 2 + 10); e.DuplicateMoney(); }, (Max, 0, Max, Max) },
        { "a star on time", e => { e.currentStar = Max - 1; e.AddStar(1); e.AddStar(1); }, (0, Max, Max, Max) },
        { "a win's earnings saved", e => { e.AddMoney(23); e.AddStar(1); e.SaveEconomic(); }, (23, 1, Max, Max) },
        { "a win's earnings saved twice", e => { e.AddMoney(Max); e.AddStar(Max); e.SaveEconomic(); e.SaveEconomic(); }, (Max, Max, Max, Max) },
    };

    /// <summary>
    /// Doubled coins show the limit: Max / 2 + 10 is 1073741833, and twice that is 2147483666, 19
    /// above the largest int, so Max is expected. Rows that do not save expect the stored Max
    /// unchanged, and those that save must leave it there too.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelAdditions))]
    public void The_level_s_additions_stop_at_the_largest_int(string addition, Action<EconomicManager> act, (int, int, int, int) expected)
    {
        using var run = RunFixture.Start(Standing);
        DataManager.SaveData("Coin", Max);
        DataManager.SaveData("Star", Max);
        var economy = run.Get<EconomicManager>("Economy");

        act(economy);

        var (coins, stars, savedCoins, savedStars) = expected;
        // Uses Assert.True with the row's name as its message, so a failure tells which addition
        // went wrong.
        Assert.True((coins, stars) == (economy.currentMoney, economy.currentStar), addition);
        // The formats set a least width and do not cut: 23 shows as "0023" and 1 as "01", while
        // the largest int keeps all ten digits.
        Assert.Equal((coins.ToString("0000"), stars.ToString("00")), (run.Get<Text>("CoinText").Content, run.Get<Text>("StarText").Content));
        Assert.Equal((savedCoins, savedStars), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("Star")));
        Assert.Empty(run.Errors());
    }

    [Fact]
    public void A_win_continued_over_the_largest_balances_shows_them_whole_in_the_menu()
    {
        using var play = LevelPlay.Open("Level1", () =>
        {
            DataManager.SaveData("Coin", Max);
            DataManager.SaveData("Star", Max);
        });
        play.Economy.AddMoney(23);
        play.Economy.AddStar(1);
        // The win comes after the earnings are added and before Continue is pressed; the balances
        // are checked in the menu one frame later.
        ServiceLocator.Resolve<WinCondition>().OnWin();

        play.Host.Click(play.Run.Get<Button>("Continue"));
        play.Host.Step();

        Assert.Equal((Max, Max), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("Star")));
        Assert.Equal(Max.ToString(), play.Run.Get<Text>("Coins Balance").Content);
        Assert.Equal(Max.ToString(), play.Run.Get<Text>("Stars Balance").Content);
    }

    [Fact]
    public void The_level_s_ball_bonus_over_the_largest_stock_stops_there()
    {
        using var play = LevelPlay.Open("Level1", () => DataManager.SaveData("CatchBall", Max));

        // Opening the level adds one ball to the stock, as the "x01" row for a negative CatchBall
        // save shows. One more than Max would wrap to a negative number, so the label must stay at
        // Max.
        Assert.Equal("x" + Max, play.Run.Get<Text>("Ball Stock").Content);
        Assert.Empty(play.Run.Errors());
    }

    // A key saved below zero, the label that shows it and what the label must show.
    public static TheoryData<string, int, string[], string> NegativeSavesInTheMenu => new()
    {
        { "Coin", -50, ["Coins Balance"], "000" },
        { "Star", -3, ["Stars Balance"], "000" },
        { "Diamond", -1, ["Diamonds Balance"], "000" },
        { "CatchBall", -5, ["Item Bola", "Amount"], "x00" },
        { "BestFriend", -7, ["Item Melhor amigo", "Amount"], "x00" },
        { "HealthReset", -2, ["Item Vida extra", "Amount"], "x00" },
    };

    public static TheoryData<string, int, string[], string> NegativeSavesInALevel => new()
    {
        { "CatchBall", -5, ["Ball Stock"], "x01" },
        { "BestFriend", int.MinValue, ["Best Friend Stock"], "x00" },
        { "HealthReset", -2, ["Extra Lives Count"], "00" },
        { "HealthReset", -2, ["Extra Life Count"], "x0" },
    };

    /// <summary>
    /// Menu labels are looked up by a path of one or two names, because the items share the label
    /// name "Amount".
    /// </summary>
    [Theory]
    [MemberData(nameof(NegativeSavesInTheMenu))]
    public void A_balance_or_stock_saved_below_zero_shows_as_zero_in_the_menu(string key, int saved, string[] label, string shown)
    {
        using var menu = MenuPlay.AfterTutorial(() => SaveBesideOthers(key, saved));

        AssertReadAsZero(menu.Run, key, saved, menu.Text(label), shown);
    }

    /// <summary>
    /// CatchBall saved as -5 shows "x01": it counts as zero and the level's bonus ball is added.
    /// The save must still hold -5 afterwards, so showing the bonus does not write it back.
    /// </summary>
    [Theory]
    [MemberData(nameof(NegativeSavesInALevel))]
    public void A_stock_saved_below_zero_shows_as_zero_in_a_level(string key, int saved, string[] label, string shown)
    {
        using var play = LevelPlay.Open("Level1", () => SaveBesideOthers(key, saved));

        // The rows for a level give a single object name, hence the first element alone.
        AssertReadAsZero(play.Run, key, saved, play.Run.Get<Text>(label[0]).Content, shown);
    }

    private static void SaveBesideOthers(string key, int saved)
    {
        DataManager.SaveData("Diamond", 4);
        DataManager.SaveData("Rex", true);
        // Written last so that the row's own value wins when the key is Diamond, where -1 replaces
        // the 4 above.
        DataManager.SaveData(key, saved);
    }

    // Shown as zero, said once, and nothing in the save is changed by reading it.
    private static void AssertReadAsZero(GameRun run, string key, int saved, string label, string shown)
    {
        Assert.Equal(shown, label);
        // Assert.Single fails on a repeated error as well as on none, so a key behind several
        // labels must still be reported once.
        var error = Assert.Single(run.Errors());
        Assert.Contains($"\"{key}\"", error.Text);
        Assert.Equal(saved, DataManager.LoadData<int>(key));
        Assert.True(DataManager.LoadData<bool>("Rex"));
        // Diamond is skipped because its 4 was overwritten by the saved value, which has already
        // been checked.
        if (key != "Diamond")
            Assert.Equal(4, DataManager.LoadData<int>("Diamond"));
    }

    [Fact]
    public void Coins_and_stock_saved_below_zero_are_spent_and_added_to_from_zero()
    {
        using var menu = MenuPlay.AfterTutorial(() =>
        {
            DataManager.SaveData("Coin", -50);
            DataManager.SaveData("CatchBall", -5);
        });
        menu.Click("Open Store");
        menu.Buy("Bola");
        // The purchase is refused, and a refusal must not tidy the negative values to zero in the
        // save.
        Assert.Equal((-50, -5), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("CatchBall")));

        // Exactly one price is added. Counted from zero it pays for one ball and leaves 0 coins;
        // counted from -50 it would fall 50 short. The stock likewise goes from 0 to 1, not from
        // -5 to -4.
        Store.Instance!.AddCoin(MenuStorePanel.CatchBallPrice);
        menu.Buy("Bola");

        Assert.Equal(("000", "x01"), (menu.Coins, menu.Stock("Bola")));
        Assert.Equal((0, 1), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("CatchBall")));
    }

    [Fact]
    public void A_win_saved_over_balances_below_zero_adds_to_zero()
    {
        using var run = RunFixture.Start(Standing);
        DataManager.SaveData("Coin", -50);
        DataManager.SaveData("Star", -3);
        var economy = run.Get<EconomicManager>("Economy");
        economy.AddMoney(10);
        economy.AddStar(1);

        economy.SaveEconomic();

        // The earnings are added to zero: 10 and 1 are saved, where plain sums would give -40 and
        // -2.
        Assert.Equal((10, 1), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("Star")));
        Assert.Contains(run.Host.Log, l => l.Text == "Money: 10");
        // Two balances were below zero, and the save reports two errors, one more than the
        // single-key rows above.
        Assert.Equal(2, run.Errors().Count);
    }
}
