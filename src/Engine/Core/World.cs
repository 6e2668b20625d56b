using System.Numerics;

namespace Pawcel.Engine;

/// <summary>The running scene as game code sees it: create, instantiate, find and destroy objects.</summary>
public static class World
{
    /// <summary>A new, empty object in the running scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null)
    {
        var runtime = Runtime.Current;
        var scene = runtime.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
        return scene.Create(name, parent);
    }

    /// <summary>An independent copy of <paramref name="template"/>; its creation and enable steps run inside this call.</summary>
    public static SceneObject Instantiate(SceneObject template, Vector3 position, float rotation = 0, Transform? parent = null)
    {
        var runtime = Runtime.Current;
        var scene = parent?.SceneObject.Scene ?? runtime.ActiveScene ?? throw new InvalidOperationException("No scene is loaded.");
        var copy = Cloner.Clone(template, scene);
        if (parent is null)
            scene.Roots.Add(copy);
        else
            copy.Transform.AttachTo(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        runtime.HierarchyChanged();
        copy.SetActiveInHierarchyQuietly(parent?.SceneObject.ActiveInHierarchy ?? true);
        if (copy.IsLive)
            runtime.ActivateLoaded(copy);
        return copy;
    }

    public static T Instantiate<T>(T template, Vector3 position, float rotation = 0, Transform? parent = null) where T : Component
    {
        var source = template.SceneObject;
        var copy = Instantiate(source, position, rotation, parent);
        int index = IndexOf(source, template);
        return (T)copy.Components[index];
    }

    /// <summary>Destroys the object (or component) at the end of the frame; the rest of this frame runs on.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (EngineObject.Alive(target))
            Runtime.Current.QueueDestroy(target!);
    }

    public static void KeepAcrossLoads(SceneObject sceneObject) => Runtime.Current.KeepAcrossLoads(sceneObject);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var found = FindObjectsOfType<T>(includeInactive);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Every component of the kind (derived kinds too) in hierarchy order: the scene's, then those kept across loads.</summary>
    public static IReadOnlyList<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindObjectsOfType(found, includeInactive);
        return found;
    }

    /// <summary>The same search into a list the caller reuses, for per-frame code.</summary>
    public static void FindObjectsOfType<T>(List<T> into, bool includeInactive = false) where T : class
    {
        var runtime = Runtime.Current;
        if (runtime.ActiveScene is not null)
            Collect(runtime.ActiveScene.Roots, into, includeInactive);
        Collect(runtime.KeptAcrossLoads.Roots, into, includeInactive);
    }

    private static void Collect<T>(List<SceneObject> roots, List<T> found, bool includeInactive) where T : class
    {
        for (int i = 0; i < roots.Count; i++)
            roots[i].CollectInChildren(found, includeInactive);
    }

    private static int IndexOf(SceneObject owner, Component component)
    {
        var components = owner.Components;
        for (int i = 0; i < components.Count; i++)
            if (ReferenceEquals(components[i], component))
                return i;
        throw new ArgumentException("The component is not on its template's root object.");
    }
}
