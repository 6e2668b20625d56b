namespace Pawcel.Game;

/// <summary>Arithmetic on the player's balances and stock, which must never wrap round past the largest int.</summary>
public static class Counts
{
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);
}
