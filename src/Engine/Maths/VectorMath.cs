using System.Numerics;

namespace Pawcel.Engine;

public static class VectorMath
{
    /// <summary>A step from <paramref name="current"/> toward <paramref name="target"/> of at most <paramref name="maxDistance"/>; lands exactly on the target when within reach.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        float distance = delta.Length();
        if (distance <= maxDistance || distance == 0)
            return target;
        return current + delta / distance * maxDistance;
    }

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The point with its third coordinate set to 0.</summary>
    public static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0);
}
