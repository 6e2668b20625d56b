namespace Pawcel.Engine.Tests.Fixtures;

/// <summary>Fields of the kinds an instance must not share with its template: references into its own tree and lists.</summary>
public sealed class Linked : Component
{
    public Transform? Tail;
    public Recorder? TailRecorder;
    public SceneObject? Outside;
    public List<int> Numbers = new();
    public Transform[] Parts = [];
}
