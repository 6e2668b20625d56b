using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>How a dog follows a target in its lane: only forward, toward the target's x at the lane's height.</summary>
public static class DogLane
{
    /// <summary>The dog's next position, or its position unchanged (z included) when the target is not strictly ahead.</summary>
    public static Vector3 Step(Vector3 dogPosition, Vector3 target, float laneY, float maxDistance)
    {
        if (!(target.X > dogPosition.X))
            return dogPosition;
        var from = new Vector3(dogPosition.X, dogPosition.Y, 0);
        return VectorMath.MoveTowards(from, new Vector3(target.X, laneY, 0), maxDistance);
    }
}
