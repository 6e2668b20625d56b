/*
 * Measures what a partly filled image leaves showing instead of comparing clip planes or vertices.
 * Each case asks FillClip for its regions, cuts the box's square with ConvexClipper once per
 * region, and hands the pieces to the local Area and Contains helpers. The areas are summed over
 * the regions, so pieces that overlapped would count twice and fail.
 */
using System.Numerics;
using Pawcel.Desktop.Drawing;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests.Drawing;

/// <summary>What part of a 100 x 100 pixel box (y down) a fill leaves showing.</summary>
public sealed class FillClipTests
{
    private static readonly Rect Box = new(0, 0, 100, 100);
    private static readonly Vector2[] Square = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];

    /// <summary>
    /// The probe points pin down where a fill starts. With y down, (50, 85) lies below y = 70, so a
    /// vertical fill of 0.3 rises from the bottom. The radial probes go from bottom left to top
    /// right as the amount grows: the sweep starts straight down and runs clockwise on screen. An
    /// eighth is the triangle (50, 50), (50, 100), (0, 100), of area 1250.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f, 3000, 15, 50)]
    [InlineData(FillMethod.Vertical, 0.3f, 3000, 50, 85)]
    [InlineData(FillMethod.Radial, 0.25f, 2500, 25, 75)]
    [InlineData(FillMethod.Radial, 0.5f, 5000, 25, 50)]
    [InlineData(FillMethod.Radial, 0.75f, 7500, 75, 25)]
    [InlineData(FillMethod.Radial, 0.125f, 1250, 40, 90)]
    public void The_fill_shows_its_share_of_the_box_from_where_it_starts(FillMethod method, float amount, float area, float insideX, float insideY)
    {
        var clip = FillClip.For(method, amount, Box);
        var clipper = new ConvexClipper();
        float shown = 0;
        bool covers = false;
        for (int region = 0; region < clip.RegionCount; region++)
        {
            var piece = clipper.Clip(Square, clip, region).ToArray();
            shown += Area(piece);
            covers |= Contains(piece, new Vector2(insideX, insideY));
        }
        Assert.Equal(area, shown, 1);
        Assert.True(covers, $"({insideX}, {insideY}) should show.");
    }

    [Theory]
    [InlineData(FillMethod.None, 0.5f)]
    [InlineData(FillMethod.Radial, 1f)]
    [InlineData(FillMethod.Horizontal, 1.5f)]
    public void A_full_fill_or_none_clips_nothing(FillMethod method, float amount)
    {
        Assert.Equal(0, FillClip.For(method, amount, Box).RegionCount);
        Assert.False(FillClip.HidesAll(method, amount));
    }

    [Fact]
    public void An_empty_fill_hides_the_image()
    {
        Assert.True(FillClip.HidesAll(FillMethod.Radial, 0));
        // With no fill method the amount is not consulted, so even 0 leaves the image showing.
        Assert.False(FillClip.HidesAll(FillMethod.None, 0));
    }

    private static float Area(Vector2[] polygon)
    {
        // Shoelace formula: the square gives a sum of 20000, halved to 10000. The sign depends on
        // the winding, hence the absolute value; an empty piece gives 0.
        float sum = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            sum += p.X * q.Y - q.X * p.Y;
        }
        return MathF.Abs(sum) / 2;
    }

    private static bool Contains(Vector2[] convex, Vector2 point)
    {
        // Holds the side of the first edge that does not pass through the point; a later edge with
        // the point on its other side puts it outside. A zero cross product settles nothing, so
        // points on the outline count as inside.
        int sign = 0;
        for (int i = 0; i < convex.Length; i++)
        {
            var a = convex[i];
            var b = convex[(i + 1) % convex.Length];
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            int s = Math.Sign(cross);
            if (s != 0 && sign != 0 && s != sign)
                return false;
            if (s != 0)
                sign = s;
        }
        return convex.Length >= 3;
    }
}
