namespace Pawcel.Engine;

/// <summary>Anything the world can destroy. A destroyed object counts as none wherever code tests it with <see cref="Alive"/>.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    public static bool Alive(EngineObject? o) => o is not null && o.IsAlive;

    /// <summary>Destroy was asked for; the object ends at the end of this frame and takes no more start or frame steps.</summary>
    internal bool DestroyQueued { get; set; }

    internal void MarkDestroyed() => IsAlive = false;

    public override string ToString() => Name;
}
