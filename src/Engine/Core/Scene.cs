namespace Pawcel.Engine;

/// <summary>The root objects of one loaded scene (or of the objects kept across loads).</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex, string entrance = "")
    {
        Name = name;
        BuildIndex = buildIndex;
        Entrance = entrance;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    /// <summary>The way in that the load named, so a scene can open at one of its screens; empty for a plain load.</summary>
    public string Entrance { get; }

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

    /// <summary>The first object of that name, shown or hidden, in hierarchy order; none when there is none.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in Roots)
        {
            var found = FindIn(root, name);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static SceneObject? FindIn(SceneObject sceneObject, string name)
    {
        if (sceneObject.Name == name)
            return sceneObject;
        for (int i = 0; i < sceneObject.Transform.ChildCount; i++)
        {
            var found = FindIn(sceneObject.Transform.GetChild(i).SceneObject, name);
            if (found is not null)
                return found;
        }
        return null;
    }
}
