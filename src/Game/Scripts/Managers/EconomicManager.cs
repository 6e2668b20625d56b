using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>The coins and stars earned in this level; they reach the saved balances only through <see cref="SaveEconomic"/>.</summary>
public class EconomicManager : Component
{
    public int currentMoney;
    public Text? txtMoney;
    public Text? txtFinalMoney;
    public int currentStar;
    public Text? txtStar;
    private bool callDuplicate;

    protected override void Start()
    {
        ServiceLocator.Register(this);
        txtStar!.Content = currentStar.ToString("00");
        txtMoney!.Content = currentMoney.ToString("0000");
    }

    public void AddMoney(int amount)
    {
        currentMoney = Counts.Add(currentMoney, amount);
        if (txtMoney is not null)
            txtMoney.Content = currentMoney.ToString("0000");
        if (txtFinalMoney is not null)
            txtFinalMoney.Content = "Você recebeu " + currentMoney + " moedas !";
    }

    public void AddStar(int amount)
    {
        currentStar = Counts.Add(currentStar, amount);
        if (txtStar is not null)
            txtStar.Content = currentStar.ToString("00");
    }

    /// <summary>Doubles the level's coins, once per level.</summary>
    public void DuplicateMoney()
    {
        if (callDuplicate)
            return;
        Log.Info("Current Money: " + currentMoney);
        callDuplicate = true;
        AddMoney(currentMoney);
    }

    /// <summary>Adds the level's coins and stars to the saved balances, in one write; each call adds them again.</summary>
    public void SaveEconomic()
    {
        int total = Counts.Add(DataManager.LoadCount("Coin"), currentMoney);
        Log.Info("Money: " + total);
        using (DataManager.Batch())
        {
            DataManager.SaveData("Coin", total);
            DataManager.SaveData("Star", Counts.Add(DataManager.LoadCount("Star"), currentStar));
        }
    }
}
