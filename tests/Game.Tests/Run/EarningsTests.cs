/*
 * Checks what EconomicManager earns, shows and saves in a run. The coins and stars of the run live
 * in the manager and its labels follow them, while the balances under the keys Coin and Star live
 * in the save and grow when SaveEconomic is called. The first test earns through a real delivery;
 * the others keep the player still and call the manager directly.
 */
using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game.Tests.Run;

public class EarningsTests
{
    private static readonly RunLayout Standing = new() { SpeedNormal = 0 };

    /// <summary>
    /// On time pays double: 2 x 5 = 10 coins.
    /// </summary>
    [Fact]
    public void A_delivery_of_five_on_time_shows_ten_coins_one_star_and_the_end_panel_sentence()
    {
        using var run = RunFixture.Start(new RunLayout { DeliveryValue = 5 });
        var coins = run.Get<Text>("CoinText");
        var stars = run.Get<Text>("StarText");
        var sentence = run.Get<Text>("FinalMoneyText");
        Assert.Equal(("0000", "00", "Nenhuma entrega"), (coins.Content, stars.Content, sentence.Content));

        Assert.True(run.Host.RunUntil(() => run.Get<Checkpoints>("Route").currentCheckpoint == 1, 5));

        Assert.Equal(("0010", "01", "Você recebeu 10 moedas !"), (coins.Content, stars.Content, sentence.Content));
    }

    /// <summary>
    /// 37 doubles to 74, and the second call changes and logs nothing. The log holds the amount
    /// before the doubling.
    /// </summary>
    [Fact]
    public void The_coins_double_once_and_a_large_count_shows_every_digit()
    {
        using var run = RunFixture.Start(Standing);
        var economy = run.Get<EconomicManager>("Economy");
        economy.AddMoney(37);

        economy.DuplicateMoney();
        economy.DuplicateMoney();

        Assert.Equal(74, economy.currentMoney);
        Assert.Single(run.Host.Log, l => l.Text.StartsWith("Current Money: "));
        Assert.Contains(run.Host.Log, l => l.Text == "Current Money: 37");
        Assert.Equal("0074", run.Get<Text>("CoinText").Content);
        Assert.Equal("Você recebeu 74 moedas !", run.Get<Text>("FinalMoneyText").Content);

        // Brings the total to 12345: four digits are the least shown, not the most.
        economy.AddMoney(12345 - 74);
        Assert.Equal("12345", run.Get<Text>("CoinText").Content);
    }

    /// <summary>
    /// Saving does not clear the run's totals, so a second call counts them again: 100 + 74 = 174,
    /// then 174 + 74 = 248.
    /// </summary>
    [Fact]
    public void Saving_the_earnings_adds_them_to_the_saved_balances_each_time_it_is_called()
    {
        using var run = RunFixture.Start(Standing);
        var economy = run.Get<EconomicManager>("Economy");
        DataManager.SaveData("Coin", 100);
        DataManager.SaveData("Star", 2);
        economy.AddMoney(74);
        economy.AddStar(3);

        economy.SaveEconomic();
        Assert.Equal((174, 5), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("Star")));
        Assert.Contains(run.Host.Log, l => l.Text == "Money: 174");

        economy.SaveEconomic();
        Assert.Equal((248, 8), (DataManager.LoadData<int>("Coin"), DataManager.LoadData<int>("Star")));
        Assert.Equal((74, 3), (economy.currentMoney, economy.currentStar));
    }
}
