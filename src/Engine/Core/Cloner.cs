/*
 * Clones a template in two passes that share one map from each original to its copy. CopyTree
 * builds the objects, transforms and shallow component copies and fills the map; RemapTree then
 * walks the template again, redirects the reference fields of each copy and attaches it. Fields
 * can be redirected only once the map is complete, because a component may refer to an object that
 * comes later in the tree.
 */
using System.Collections;
using System.Reflection;

namespace Pawcel.Engine;

/// <summary>
/// Copies a template's tree. Component fields are copied one by one; references into the template
/// (objects, transforms, components) are pointed at their copies, and lists and arrays are copied
/// so that instances never share them.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// Reflection results by concrete component type, kept so that later clones of the type skip
    /// the scan.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = new();

    public static SceneObject Clone(SceneObject template, Scene? scene)
    {
        // Compares by identity, so an overridden Equals cannot make two distinct originals share
        // an entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, scene, map);
        RemapTree(template, map);
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, Scene? scene, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name, scene);
        copy.SetActiveSelfQuietly(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        var components = source.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var clone = components[i].CloneShallow();
            // The shallow copy still carries the template's owner, sequence list and lifecycle
            // flags; without this reset it would count as already awoken if the template was.
            clone.ResetEngineState();
            map[components[i]] = clone;
        }
        var children = source.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = CopyTree(children[i].SceneObject, scene, map);
            child.Transform.AttachTo(copy.Transform);
        }
        return copy;
    }

    /// <summary>
    /// Walks the template, not the copy, since the map is keyed by originals.
    /// </summary>
    private static void RemapTree(SceneObject source, Dictionary<object, object> map)
    {
        var copy = (SceneObject)map[source];
        var components = source.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var clone = (Component)map[components[i]];
            RemapFields(clone, map);
            // Attached in template order, so the copy lists its components in the same order.
            clone.Attach(copy);
            copy.AttachQuietly(clone);
        }
        var children = source.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            RemapTree(children[i].SceneObject, map);
    }

    private static void RemapFields(Component clone, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(clone.GetType()))
        {
            var value = field.GetValue(clone);
            if (value is not null)
                field.SetValue(clone, Remap(value, map));
        }
    }

    private static object Remap(object value, Dictionary<object, object> map)
    {
        // Comes first so that a reference into the template becomes its copy, at any depth of
        // lists and arrays.
        if (map.TryGetValue(value, out var mapped))
            return mapped;
        switch (value)
        {
            case IInstanceCopy copyable:
                return copyable.CopyForInstance(v => Remap(v, map));
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < arrayCopy.Length; i++)
                {
                    var item = arrayCopy.GetValue(i);
                    // Value-type items were already copied by Clone; only references need
                    // remapping.
                    if (item is not null && !item.GetType().IsValueType)
                        arrayCopy.SetValue(Remap(item, map), i);
                }
                return arrayCopy;
            // Only an exact List<T> is rebuilt; a class derived from it falls to the default case
            // and stays shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                    listCopy.Add(item is null || item.GetType().IsValueType ? item : Remap(item, map));
                return listCopy;
            default:
                // Strings, data assets and objects outside the template stay shared with it.
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var cached))
            return cached;
        var fields = new List<FieldInfo>();
        // Reflection leaves out a base class's private fields, so each level is read by itself.
        // Stopping before Component keeps its owner and sequence list out of the remapping.
        // Value-type fields are skipped, as the shallow copy already holds their values.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType)
                    fields.Add(field);
        cached = fields.ToArray();
        FieldsByType[type] = cached;
        return cached;
    }
}
