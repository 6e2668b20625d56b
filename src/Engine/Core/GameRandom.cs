namespace Pawcel.Engine;

/// <summary>The one random source of the game; seed it for reproducible runs.</summary>
public static class GameRandom
{
    private static Random _random = new(0);

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>An int from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min)
            return min;
        double unit = _random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)Math.Clamp(min + (max - min) * unit, min, max);
    }
}
