/*
 * Flattens the scene tree into a list of the components with their own Update, walking it again
 * only after MarkDirty. The running scene comes first, then the kept objects, each parent before
 * its children. Get hands out the same list instance every time, and a rebuild clears and refills
 * it.
 */
using System.Reflection;

namespace Pawcel.Engine;

/// <summary>The components that have a frame step, in hierarchy order, rebuilt only when the hierarchy changes.</summary>
internal sealed class UpdateOrder
{
    private static readonly Dictionary<Type, bool> HasFrameStep = new();

    private readonly List<Component> _components = new();
    private bool _dirty = true;

    public void MarkDirty() => _dirty = true;

    public List<Component> Get(Scene? scene, Scene kept)
    {
        if (!_dirty)
            return _components;
        _dirty = false;
        _components.Clear();
        if (scene is not null)
            AddRoots(scene.Roots);
        AddRoots(kept.Roots);
        return _components;
    }

    private void AddRoots(List<SceneObject> roots)
    {
        for (int i = 0; i < roots.Count; i++)
            Add(roots[i]);
    }

    private void Add(SceneObject sceneObject)
    {
        // Active and enabled states are not looked at here, so hidden components are listed too.
        var components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (DeclaresFrameStep(components[i].GetType()))
                _components.Add(components[i]);
        var children = sceneObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Add(children[i].SceneObject);
    }

    private static bool DeclaresFrameStep(Type type)
    {
        if (HasFrameStep.TryGetValue(type, out bool has))
            return has;
        var method = type.GetMethod("Update", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // A type that does not declare or inherit its own parameterless Update resolves to
        // Component's and is left out. The answer is stored per type, so reflection runs once for
        // each.
        has = method is not null && method.DeclaringType != typeof(Component);
        HasFrameStep[type] = has;
        return has;
    }
}
