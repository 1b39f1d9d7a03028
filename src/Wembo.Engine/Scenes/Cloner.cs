/*
 * Duplicates a scene object in steps that must keep their order. CopyTree builds the copies and
 * records original-to-copy pairs in a map, Remap rewrites the copied components' fields from it,
 * the copy is then attached and posed, and activation comes last. A field may point to a child
 * that is copied later, so remapping waits until the whole tree is in the map. FieldsOf caches the
 * reflection work by component type.
 */
using System.Collections;
using System.Reflection;

namespace Wembo.Engine.Scenes;

/// <summary>
/// Copies an object tree with its components. Every reference to an object, transform or component inside the
/// original, in fields, arrays and lists, is remapped to its copy; references outside stay as they are.
/// Arrays and lists are copied so that clones never share them.
/// </summary>
internal static class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    public static SceneObject Clone(SceneObject original, SceneObject? parent, Vector3? position, Quaternion? rotation) =>
        Clone(original, parent, position, rotation, out _);

    public static SceneObject Clone(SceneObject original, SceneObject? parent, Vector3? position, Quaternion? rotation,
        out Dictionary<object, object> map)
    {
        // Keys compare by identity, so a component type that overrides Equals cannot make two
        // originals share one entry.
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        // The copy is built detached, as a template, so that nothing goes live before every reference is remapped.
        var copy = CopyTree(original, map);
        foreach (var (from, to) in map)
        {
            if (from is Component && to is Component target)
                Remap(target, map);
        }

        if (parent != null)
        {
            // Under a template parent the copy stays a template; otherwise it joins the parent's
            // scene as an ordinary object.
            copy.SetSceneRecursive(parent.Scene, parent.IsTemplate);
            parent.Transform.AttachChildDuringBuild(copy.Transform);
        }
        else if (Templates.Building == null)
        {
            // Reached only with no parent and no template being built; during a template build the
            // copy stays detached, as CopyTree left it.
            var scene = SceneManager.SceneForNewObjects;
            copy.SetSceneRecursive(scene, false);
            scene?.AddRoot(copy);
        }

        // Done after attaching, so a part the caller left null keeps the value the copy has under
        // its new parent.
        if (position.HasValue || rotation.HasValue)
            copy.Transform.SetPositionAndRotation(position ?? copy.Transform.Position, rotation ?? copy.Transform.Rotation);

        // Comes last, so OnCreate and OnEnable run with references, parent and pose already set.
        if (copy.ActiveInHierarchy)
            HookRunner.ActivateTree(copy);
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> map)
    {
        var copy = Templates.Build(() => new SceneObject(source.Name));
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.SetActiveRaw(source.ActiveSelf);
        copy.Transform.CopyLocalPose(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            // A destroyed component gets no map entry, so a field that refers to it keeps the
            // original reference.
            if (component.Destroyed)
                continue;
            var clone = component.CloneRaw();
            copy.AddComponentRaw(clone);
            clone.Priority = component.Priority;
            map[component] = clone;
        }

        foreach (var child in source.Transform.Children)
            copy.Transform.AttachChildDuringBuild(CopyTree(child.Object, map).Transform);
        return copy;
    }

    private static void Remap(Component target, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(target.GetType()))
        {
            var value = field.GetValue(target);
            if (value == null)
                continue;
            var remapped = RemapValue(value, map);
            // An unchanged reference is not written back; a copied array or list is a new
            // reference, so it is.
            if (!ReferenceEquals(remapped, value))
                field.SetValue(target, remapped);
        }
    }

    private static object RemapValue(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case SceneObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                {
                    // Clone keeps the runtime element type, and a mapped component has its
                    // original's exact type, so SetValue accepts it. Value elements need only this
                    // shallow copy.
                    var copy = (Array)array.Clone();
                    if (!array.GetType().GetElementType()!.IsValueType)
                    {
                        for (var i = 0; i < copy.Length; i++)
                        {
                            var item = copy.GetValue(i);
                            if (item != null)
                                copy.SetValue(RemapValue(item, map), i);
                        }
                    }

                    return copy;
                }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    var elementIsValue = value.GetType().GetGenericArguments()[0].IsValueType;
                    foreach (var item in list)
                        copy.Add(item == null || elementIsValue ? item : RemapValue(item, map));
                    return copy;
                }
            default:
                return value;
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var fields))
            return fields;
        var found = new List<FieldInfo>();
        // Reflection on a derived type leaves out private fields of its bases, so the chain is
        // walked one type at a time. It stops before Component, whose own fields stay as CloneRaw
        // and CopyTree set them.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsPrimitive && !field.FieldType.IsEnum && field.FieldType != typeof(string))
                    found.Add(field);
            }
        }

        fields = found.ToArray();
        fieldsByType[type] = fields;
        return fields;
    }
}
