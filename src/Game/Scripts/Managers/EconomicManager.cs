using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The coins and stars earned in this level.</summary>
public class EconomicManager : Component
{
    public int currentMoney;
    public Text? txtMoney;
    public Text? txtFinalMoney;
    public int currentStar;
    public Text? txtStar;

    public void AddMoney(int amount)
    {
    }

    public void AddStar(int amount)
    {
    }

    public void DuplicateMoney()
    {
    }

    public void SaveEconomic()
    {
    }
}
