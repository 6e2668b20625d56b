using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>Walks the player by itself toward the route's current checkpoint, slowed and frozen by the dogs chasing in view.</summary>
public class PlayerMovement : Component, IResettable
{
    public bool isMoving;
    public float speedNormal;
    public float speedSlow;
    public int dogAmount;
    public bool chasingBoss;
    public float speedEntry;
    public Transform? pivotCamera;

    public virtual void OnReset()
    {
    }
}
