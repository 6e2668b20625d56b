namespace Pawcel.Engine;

/// <summary>The root objects of one loaded scene (or of the objects kept across loads).</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    internal List<SceneObject> Roots { get; } = new();

    public IReadOnlyList<SceneObject> RootObjects => Roots;

    public SceneObject Create(string name, Transform? parent = null)
    {
        if (parent is not null)
        {
            var child = parent.SceneObject.CreateChild(name);
            return child;
        }
        var root = new SceneObject(name, this);
        Roots.Add(root);
        Runtime.CurrentOrNull?.HierarchyChanged();
        return root;
    }
}
