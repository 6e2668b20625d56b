/*
 * Covers the vector helpers and the seeded random numbers. The movement tests walk a point to its
 * target with VectorMath.MoveTowards, while the random tests first construct a HeadlessHost, whose
 * Seed option determines what the static GameRandom returns.
 */
using System.Numerics;

namespace Pawcel.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// From, to and step length. The third case starts on its target, so it expects zero steps; the
    /// fourth lies far out, where float spacing is about 0.001.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> Walks => new()
    {
        { Vector3.Zero, new Vector3(1, 0.3f, 0), 2f / 60f },
        { new Vector3(-3.7f, 2.1f, 0), new Vector3(5.3f, -8.9f, 0), 3.5f / 60f },
        { new Vector3(0.1f, 0.2f, 0), new Vector3(0.1f, 0.2f, 0), 1f },
        { new Vector3(1e4f, 0, 0), new Vector3(1e4f + 0.7f, 0.7f, 0), 0.1f },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void StepsTowardATargetLandExactlyOnIt(Vector3 from, Vector3 to, float step)
    {
        // For the first case the distance is about 1.044 and the step 0.0333, giving 31.3, rounded
        // up to 32. Accumulated rounding may shift the real count by one.
        int expectedSteps = (int)MathF.Ceiling(Vector3.Distance(from, to) / step);
        var at = from;
        int steps = 0;
        // The cap keeps a walk that never lands from hanging; the equality check below then fails
        // instead.
        while (at != to && steps < 10_000)
        {
            var next = VectorMath.MoveTowards(at, to, step);
            // Far from the origin a float step rounds by up to a thousandth.
            Assert.True(Vector3.Distance(at, next) <= step + 1e-3f);
            at = next;
            steps++;
        }

        Assert.Equal(to, at);
        Assert.InRange(steps, expectedSteps - 1, expectedSteps + 1);
        Assert.Equal(0, at.Z);
    }

    [Fact]
    public void AStepShortOfTheTargetMovesByTheFullStep()
    {
        var next = VectorMath.MoveTowards(Vector3.Zero, new Vector3(3, 4, 0), 1);

        // The distance is 5, so one unit along (3, 4) is (0.6, 0.8).
        Assert.Equal(new Vector3(0.6f, 0.8f, 0), next);
        Assert.Equal(5, VectorMath.Distance(Vector3.Zero, new Vector3(3, 4, 0)));
        Assert.Equal(new Vector3(1, 2, 0), VectorMath.Flat(new Vector3(1, 2, 7)));
    }

    [Fact]
    public void IntRangesExcludeTheTopAndFloatRangesStayWithinBothEnds()
    {
        using var host = new HeadlessHost(new BuildList(), new HostOptions { Seed = 7 });
        var seen = new HashSet<int>();
        for (int i = 0; i < 1000; i++)
        {
            seen.Add(GameRandom.Range(0, 3));
            Assert.InRange(GameRandom.Range(-1.5f, 2.5f), -1.5f, 2.5f);
        }

        Assert.Equal([0, 1, 2], seen.Order());
        // An empty range returns its lower bound, and 4 to 5 can only give 4 because the top is
        // excluded.
        Assert.Equal(4, GameRandom.Range(4, 4));
        Assert.Equal(4, GameRandom.Range(4, 5));
        Assert.Equal(1.25f, GameRandom.Range(1.25f, 1.25f));
    }

    /// <summary>
    /// Interleaves whole and fractional draws, 40 in all, so both overloads are covered by the
    /// comparison of seeds.
    /// </summary>
    private static List<float> Draws(int seed)
    {
        using var host = new HeadlessHost(new BuildList(), new HostOptions { Seed = seed });
        var draws = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            draws.Add(GameRandom.Range(0, 1000));
            draws.Add(GameRandom.Range(0f, 1f));
        }
        return draws;
    }

    [Fact]
    public void ASeededRunDrawsTheSameNumbersEveryTime()
    {
        Assert.Equal(Draws(1), Draws(1));
        Assert.NotEqual(Draws(1), Draws(2));
    }
}
