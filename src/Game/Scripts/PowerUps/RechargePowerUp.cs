using Pawcel.Engine;
using Ruvo.SaveSystem;

namespace Pawcel.Game;

/// <summary>
/// The stock and recharge that the ball and the best friend share: the saved stock plus the level's bonus, one spent
/// and the whole stock saved at each accepted press, and a recharge that counts only while the game runs.
/// </summary>
public abstract class RechargePowerUp : Component, IPowerUp, IResettable
{
    // The overlay empties on this fixed scale whatever the recharge's length.
    private const float OverlaySeconds = 2;

    public float timeRecharge;
    protected float countRecharge;
    protected bool hasRecharge;
    public Image? imgRechargeFeedback;
    public int initialQuantity;
    protected int amount;
    private readonly string powerUpKey;

    // Scene values that would make a use run for ever: such a power-up refuses every press.
    private bool isMisconfigured;
    private Button? button;

    protected RechargePowerUp(string powerUpKey) => this.powerUpKey = powerUpKey;

    public int Amount
    {
        get => amount;
        set
        {
            amount = value;
            UpdateText(amount);
            ShowAvailability();
        }
    }

    public string PowerUpKey => powerUpKey;

    public abstract void UsePowerUp();

    /// <summary>The logic reset starts a full recharge, also of a power-up that was ready; the stock stays.</summary>
    public virtual void OnReset()
    {
        countRecharge = 0;
        StartRecharge();
    }

    /// <summary>One in stock at least, and recharged: the next press is accepted.</summary>
    public void MakeUsable()
    {
        if (amount < 1)
            Amount = 1;
        countRecharge = 0;
        hasRecharge = true;
        SetFill(0);
    }

    protected abstract void UpdateText(int count);

    /// <summary>
    /// The button looks pressable while a press has something to give; a recharge shows on its shade instead. While
    /// the tutorial runs, the tutorial decides which button is on.
    /// </summary>
    public void ShowAvailability()
    {
        if (button is not null && TutorialGate.Unfinished() is null)
            button.Interactable = !isMisconfigured && (amount >= 1 || HasFreeUse);
    }

    /// <summary>A use that an empty stock still gives.</summary>
    protected virtual bool HasFreeUse => false;

    /// <summary>Ready from the start; the overlay keeps the look the scene gave it.</summary>
    protected void StartStock()
    {
        button = GetComponent<Button>();
        Amount = Counts.Add(DataManager.LoadCount(powerUpKey), initialQuantity);
        hasRecharge = true;
    }

    protected void ListenToReset() => ServiceLocator.Resolve<ResetManager>().OnLogicReset += OnReset;

    /// <summary>Reports a scene value that makes the power-up unusable, once, at start.</summary>
    protected void Refuse(string? problem)
    {
        if (problem is null)
            return;
        Log.Error(problem, this);
        isMisconfigured = true;
        ShowAvailability();
    }

    protected override void Update() => UpdateRecharge();

    protected override void OnDisable() => ServiceLocator.Resolve<ResetManager>().OnLogicReset -= OnReset;

    /// <summary>While the tutorial is unfinished a use counts even with the game paused.</summary>
    protected static bool Playing() => GameManager.Instance!.GameRunning() || TutorialGate.Unfinished() is not null;

    protected bool Ready(bool playing) => !isMisconfigured && hasRecharge && playing;

    protected bool CanUse(bool playing) => amount >= 1 && Ready(playing);

    /// <summary>An accepted press: one less, saved whole (the level's bonus included), and the recharge starts.</summary>
    protected void Spend()
    {
        Amount = amount - 1;
        DataManager.SaveData(powerUpKey, amount);
        StartRecharge();
    }

    protected void StartRecharge()
    {
        hasRecharge = false;
        SetFill(1);
    }

    private void UpdateRecharge()
    {
        if (hasRecharge || !GameManager.Instance!.GameRunning())
            return;
        countRecharge += Time.DeltaTime;
        SetFill(1 - Math.Clamp(countRecharge / OverlaySeconds, 0, 1));
        if (countRecharge < timeRecharge)
            return;
        countRecharge = 0;
        hasRecharge = true;
        SetFill(0);
    }

    private void SetFill(float fill)
    {
        if (imgRechargeFeedback is not null)
            imgRechargeFeedback.FillAmount = fill;
    }
}
