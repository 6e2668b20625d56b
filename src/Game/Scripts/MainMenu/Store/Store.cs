using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>
/// The menu's balances and power-up stock, read from the save when the menu loads, and the purchases of power-ups for
/// coins. The level buttons spend stars through <see cref="Instance"/>.
/// </summary>
public class Store : Component
{
    public static Store? Instance { get; private set; }

    public int coin;
    public Text? coinText;
    public int star;
    public Text? starText;
    public int diamond;
    public Text? diamondText;
    public Text? catchBallAmount;
    public Text? bestFriendAmount;
    public Text? extraLifeAmount;

    /// <summary>Raised after any balance changes, for the buttons whose price it covers or no longer covers.</summary>
    public event Action? OnBalanceChange;

    protected override void Awake()
    {
        if (!Alive(Instance))
            Instance = this;
        else
            World.Destroy(SceneObject);
        coin = DataManager.LoadCount("Coin");
        star = DataManager.LoadCount("Star");
        diamond = DataManager.LoadCount("Diamond");
        ShowBalance(coinText, coin);
        ShowBalance(starText, star);
        ShowBalance(diamondText, diamond);
        LoadPowerUps();
        SceneObject.SetActive(false);
    }

    public void BuyCatchBall(int price) => Buy(price, "CatchBall", 1, catchBallAmount);

    public void BuyExtraLife(int price) => Buy(price, "HealthReset", 1, extraLifeAmount);

    public void BuyExtraLife5(int price) => Buy(price, "HealthReset", 5, extraLifeAmount);

    public void BuyBestFriend(int price) => Buy(price, "BestFriend", 1, bestFriendAmount);

    public void LoadPowerUps()
    {
        ShowStock(bestFriendAmount, DataManager.LoadCount("BestFriend"));
        ShowStock(catchBallAmount, DataManager.LoadCount("CatchBall"));
        ShowStock(extraLifeAmount, DataManager.LoadCount("HealthReset"));
    }

    public void AddCatchBall(int amount) => AddStock("CatchBall", amount, catchBallAmount);

    public void AddExtraLife(int amount) => AddStock("HealthReset", amount, extraLifeAmount);

    public void AddBestFriend(int amount) => AddStock("BestFriend", amount, bestFriendAmount);

    public bool HasCoin(int amount) => coin >= amount;

    public bool HasStar(int amount) => star >= amount;

    public bool HasDiamond(int amount) => diamond >= amount;

    public void SpendCoin(int amount) => Spend(ref coin, amount, "Coin", coinText);

    public void SpendStar(int amount) => Spend(ref star, amount, "Star", starText);

    public void SpendDiamond(int amount) => Spend(ref diamond, amount, "Diamond", diamondText);

    public void AddCoin(int amount) => Add(ref coin, amount, "Coin", coinText);

    public void AddDiamond(int amount) => Add(ref diamond, amount, "Diamond", diamondText);

    // Tested on the coins in memory, which every change writes straight to the save; the coins and the stock are
    // written together, so a crash never takes the coins without giving the item.
    private void Buy(int price, string stockKey, int amount, Text? label)
    {
        if (coin < price)
            return;
        using (DataManager.Batch())
        {
            if (Spend(ref coin, price, "Coin", coinText))
                AddStock(stockKey, amount, label);
        }
    }

    private static void AddStock(string key, int amount, Text? label)
    {
        if (amount < 0)
        {
            Log.Error($"Loja: não é possível somar {amount} ao estoque \"{key}\".");
            return;
        }
        int stock = Counts.Add(DataManager.LoadCount(key), amount);
        DataManager.SaveData(key, stock);
        ShowStock(label, stock);
    }

    /// <summary>A balance never goes below zero: spending more than it holds, or a negative amount, is refused.</summary>
    private bool Spend(ref int balance, int amount, string key, Text? label)
    {
        if (amount < 0 || amount > balance)
        {
            Log.Error($"Loja: não é possível gastar {amount} de \"{key}\" com saldo {balance}.");
            return false;
        }
        balance -= amount;
        DataManager.SaveData(key, balance);
        ShowBalance(label, balance);
        OnBalanceChange?.Invoke();
        return true;
    }

    private void Add(ref int balance, int amount, string key, Text? label)
    {
        if (amount < 0)
        {
            Log.Error($"Loja: não é possível somar {amount} a \"{key}\".");
            return;
        }
        balance = Counts.Add(balance, amount);
        DataManager.SaveData(key, balance);
        ShowBalance(label, balance);
        OnBalanceChange?.Invoke();
    }

    private static void ShowBalance(Text? label, int balance)
    {
        if (label is not null)
            label.Content = balance.ToString("000");
    }

    private static void ShowStock(Text? label, int stock)
    {
        if (label is not null)
            label.Content = "x" + stock.ToString("00");
    }
}
