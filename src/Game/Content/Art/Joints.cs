using System.Numerics;

namespace Pawcel.Game.Content;

/// <summary>Two-bone reach for limbs: poses name where a hand or foot goes and the elbow or knee follows.</summary>
internal static class Joints
{
    /// <summary>
    /// The middle joint of a limb from <paramref name="root"/> towards <paramref name="target"/>; a target out of reach is
    /// pulled in. <paramref name="bendLeft"/> puts the joint on the left of the root-to-target direction.
    /// </summary>
    public static (Vector2 Middle, Vector2 End) Reach(Vector2 root, Vector2 target, float upper, float lower, bool bendLeft)
    {
        var toTarget = target - root;
        float distance = Math.Clamp(toTarget.Length(), MathF.Abs(upper - lower) + 1e-3f, (upper + lower) * 0.999f);
        var direction = toTarget.LengthSquared() < 1e-10f ? new Vector2(0, -1) : Vector2.Normalize(toTarget);
        var end = root + direction * distance;
        float along = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        float across = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        var left = new Vector2(-direction.Y, direction.X);
        var middle = root + direction * along + (bendLeft ? left : -left) * across;
        return (middle, end);
    }

    /// <summary>The unit vector at an angle in degrees measured from straight up, leaning towards +x when positive.</summary>
    public static Vector2 Up(float degrees)
    {
        float a = degrees * MathF.PI / 180;
        return new Vector2(MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>A vector turned counter-clockwise by degrees.</summary>
    public static Vector2 Turn(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180;
        float cos = MathF.Cos(a);
        float sin = MathF.Sin(a);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
