namespace Pawcel.Game;

/// <summary>A power-up behind a level button: its stock on hand, the key that stock is saved under, and one press.</summary>
public interface IPowerUp
{
    int Amount { get; set; }

    string PowerUpKey { get; }

    void UsePowerUp();
}
