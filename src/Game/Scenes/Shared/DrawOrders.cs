namespace Pawcel.Game;

/// <summary>
/// Draw orders of what is not a dog. Dogs take 1, 2, 3 … from a counter that keeps growing across levels, so the street
/// stays below 0 and the courier, the hearts and the thrown balls sit far above any count a run can reach.
/// </summary>
public static class DrawOrders
{
    public const int Sky = -1000;
    public const int Houses = -600;
    public const int Props = -500;
    public const int Ground = -400;
    public const int Markers = -300;
    public const int Customers = -100;

    /// <summary>The tutorial's shade over the street: the dogs and the courier stay bright above it.</summary>
    public const int StreetShade = -50;
    public const int Player = 1_000_000_000;
    public const int Heart = Player + 1;
    public const int Ball = Heart + 1;
}
