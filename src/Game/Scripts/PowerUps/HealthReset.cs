using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>The extra life: a press spends one and runs the whole reset chain, back to the last finished delivery.</summary>
public class HealthReset : Component, IPowerUp
{
    public int initialQuantity;
    private int amount;
    private string powerUpKey = "HealthReset";
    public Text? txtHealthPopUp;
    public Text? txtHealthHud;
    public Button? btnExtraLife;

    public int Amount
    {
        get => amount;
        set
        {
            amount = value;
            UpdateText();
            ShowAvailability();
        }
    }

    public string PowerUpKey
    {
        get => powerUpKey;
        set => powerUpKey = value;
    }

    protected override void Start()
    {
        Amount = Counts.Add(DataManager.LoadCount(powerUpKey), initialQuantity);
        ServiceLocator.Register(this);
    }

    /// <summary>Works paused and after a loss; refused once the level is won, which must not be played on under its panel.</summary>
    public void UsePowerUp()
    {
        if (amount < 1)
            return;
        var resetManager = FindResetManager();
        if (resetManager is null || ServiceLocator.Resolve<WinCondition>().hasWon)
            return;
        Amount = amount - 1;
        DataManager.SaveData(powerUpKey, amount);
        resetManager.ResetGame();
    }

    public void UpdateText()
    {
        txtHealthPopUp!.Content = "x" + amount;
        txtHealthHud!.Content = amount.ToString("00");
    }

    /// <summary>The offer on the loss panel looks pressable only with an extra life to spend.</summary>
    private void ShowAvailability()
    {
        if (btnExtraLife is not null)
            btnExtraLife.Interactable = amount >= 1;
    }

    // Found before anything is spent: a scene without its reset chain keeps the extra life.
    private ResetManager? FindResetManager()
    {
        try
        {
            var resetManager = ServiceLocator.Resolve<ResetManager>();
            if (Alive(resetManager))
                return resetManager;
        }
        catch (KeyNotFoundException)
        {
        }
        Log.Error("Sem ResetManager na cena: a vida extra não foi usada", this);
        return null;
    }
}
