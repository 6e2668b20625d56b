/*
 * Joins a transform node, a component list and two active flags into one object of the scene tree.
 * The tree's shape lives in the transforms; each object only caches whether it and its ancestors
 * are all active, so a changed flag or parent has to be pushed down the subtree by RefreshActive.
 * Lifecycle steps run only for live objects that take part in this, and the methods named Quietly
 * change state without them. CreateChild, Attach and Reparent also report the new shape to the
 * current runtime, if there is one.
 */
namespace Pawcel.Engine;

/// <summary>A named object in a scene (or a template, when it belongs to none) with a transform, an own active flag and components.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    /// <summary>
    /// Own flag and the parent's cached flag combined: an object switched on under a hidden parent
    /// has true above and false here.
    /// </summary>
    private bool _activeInHierarchy = true;

    /// <summary>A template: an object in no scene, to be instantiated.</summary>
    public SceneObject(string name) : this(name, null) { }

    /// <summary>
    /// Does not add the object to the scene's roots: Scene.Create does that, while CreateChild
    /// hangs it under a parent instead.
    /// </summary>
    internal SceneObject(string name, Scene? scene)
    {
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
    }

    public Transform Transform { get; }

    public Scene? Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    internal IReadOnlyList<Component> Components => _components;

    /// <summary>In a loaded scene, so lifecycle steps run for it.</summary>
    internal bool IsLive => Scene is { IsLoaded: true } && IsAlive;

    /// <summary>Creates a child object in the same scene (or template).</summary>
    public SceneObject CreateChild(string name)
    {
        var child = new SceneObject(name, Scene);
        child.Transform.AttachTo(Transform);
        // A new object's own flag is true, so the parent's state is the whole answer; without this
        // copy a child of a hidden object would count as active.
        child._activeInHierarchy = _activeInHierarchy;
        Runtime.CurrentOrNull?.HierarchyChanged();
        return child;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    internal void Attach(Component component)
    {
        component.Attach(this);
        // Listed and reported before activation, so code that the activation runs already finds
        // the component here. On a template or a hidden object no activation happens at this
        // point.
        _components.Add(component);
        var runtime = Runtime.CurrentOrNull;
        runtime?.HierarchyChanged();
        if (IsLive && _activeInHierarchy)
            runtime!.Lifecycle.Activate(component);
    }

    /// <summary>
    /// Leaves out Component.Attach, the hierarchy report and the activation.
    /// </summary>
    internal void AttachQuietly(Component component) => _components.Add(component);

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>
    /// The earliest added match wins, and T may be an interface. Components that are no longer
    /// alive are passed over; disabled ones are not.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T match && _components[i].IsAlive)
                return match;
        return null;
    }

    public IReadOnlyList<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T match && _components[i].IsAlive)
                found.Add(match);
        return found;
    }

    /// <summary>The first match on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Nothing below an inactive object can be active, so the whole branch is skipped.
        if (!includeInactive && !_activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public IReadOnlyList<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Appends without clearing, because World gathers many roots into one list. An object's own
    /// components come before its children's, which gives hierarchy order.
    /// </summary>
    internal void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!IsAlive || (!includeInactive && !_activeInHierarchy))
            return;
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T match && _components[i].IsAlive)
                found.Add(match);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.CollectInChildren(found, includeInactive);
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        // A root counts as having an active parent. Under a hidden parent, switching on changes
        // only the own flag, which takes effect once the parent is shown.
        RefreshActive(Transform.Parent?.SceneObject._activeInHierarchy ?? true);
    }

    internal void RefreshActive(bool parentActive)
    {
        bool now = _activeSelf && parentActive;
        if (now && !_activeInHierarchy)
        {
            // As at a load: the whole subtree is active before its first creation step runs, so that step finds its children.
            SetActiveInHierarchyQuietly(parentActive);
            if (IsLive)
                Runtime.Current.ActivateLoaded(this);
            // The quiet pass has already set the flags of all descendants, so the recursion below
            // is not needed.
            return;
        }
        if (now != _activeInHierarchy)
        {
            // Set before the steps run, so they read the new state.
            _activeInHierarchy = now;
            if (IsLive)
            {
                var lifecycle = Runtime.Current.Lifecycle;
                for (int i = 0; i < _components.Count; i++)
                {
                    if (now)
                        lifecycle.Activate(_components[i]);
                    else
                        lifecycle.Deactivate(_components[i]);
                }
            }
        }
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.RefreshActive(_activeInHierarchy);
    }

    internal void ComponentEnabledChanged(Component component)
    {
        // Elsewhere the new Enabled value simply stands and no step runs.
        if (!IsLive || !_activeInHierarchy || !component.Awoken)
            return;
        var lifecycle = Runtime.Current.Lifecycle;
        if (component.Enabled)
            lifecycle.Activate(component);
        else
            lifecycle.Disable(component);
    }

    /// <summary>Moves this object under <paramref name="parent"/>, or to the roots of its scene for none.</summary>
    internal void Reparent(Transform? parent, bool keepWorldPlace)
    {
        // Read before the move, since these getters walk the parent chain that AttachTo changes.
        // The root test below needs the old parent for the same reason.
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var scale = Transform.LossyScale;
        if (Transform.Parent is null)
            Scene?.Roots.Remove(this);
        Transform.AttachTo(parent);
        if (parent is null)
            Scene?.Roots.Add(this);
        else if (parent.SceneObject.Scene != Scene)
            MoveToScene(parent.SceneObject.Scene);
        if (keepWorldPlace)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            // World scale divided by the parent's gives the local one: 2 under a parent of 4
            // becomes 0.5. An axis where the parent's scale is 0 takes the world value undivided.
            var parentScale = parent?.LossyScale ?? System.Numerics.Vector3.One;
            Transform.LocalScale = new System.Numerics.Vector3(
                parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
                parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y,
                parentScale.Z == 0 ? scale.Z : scale.Z / parentScale.Z);
        }
        Runtime.CurrentOrNull?.HierarchyChanged();
        // Comes after the scene change because it reads IsLive. Moving a shown object under a
        // hidden one deactivates it here.
        RefreshActive(parent?.SceneObject._activeInHierarchy ?? true);
    }

    /// <summary>
    /// Each descendant holds its own scene reference, so all are rewritten; root lists are the
    /// caller's concern.
    /// </summary>
    internal void MoveToScene(Scene? scene)
    {
        Scene = scene;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.MoveToScene(scene);
    }

    /// <summary>Sets the cached hierarchy flag without lifecycle steps; used while building and cloning.</summary>
    internal void SetActiveInHierarchyQuietly(bool parentActive)
    {
        _activeInHierarchy = _activeSelf && parentActive;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.SetActiveInHierarchyQuietly(_activeInHierarchy);
    }

    /// <summary>
    /// The cached hierarchy flag is out of date until SetActiveInHierarchyQuietly or RefreshActive
    /// follows.
    /// </summary>
    internal void SetActiveSelfQuietly(bool active) => _activeSelf = active;
}
