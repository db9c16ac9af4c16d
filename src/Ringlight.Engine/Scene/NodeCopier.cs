/*
 * Duplicates a node subtree in two passes over one shared map from originals to copies. The first
 * pass builds the nodes, their components and the child order, and fills the map. The second
 * copies component fields by reflection and looks up each scene reference in that map, which must
 * be complete by then, since a field may point to any part of the subtree. The result is attached
 * to no stage, so no component callback runs until it is given a parent in a scene.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ringlight.Engine.Scene;

/// <summary>
/// Copies a subtree. A component's copy takes its values, strings, assets, materials, arrays and lists, and its references to
/// nodes and components, which follow the copy where they point into the subtree. Everything else (listeners, running tweens,
/// helper objects) is as the component's constructor leaves it.
/// </summary>
sealed class NodeCopier
{
    public const DynamicallyAccessedMemberTypes CopiedMembers =
        DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.AllFields;

    /// <summary>
    /// DeclaredOnly because reflection on a derived type does not return the private fields of its
    /// bases; CopyFields visits each type in turn instead.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<SceneObject, SceneObject> _copies = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyShape(original);
        foreach (var (from, to) in copier._copies)
        {
            if (from is Component component)
                copier.CopyFields(component, (Component)to);
        }
        return copy;
    }

    Node CopyShape(Node original)
    {
        var copy = new Node(original.Name)
        {
            Layer = original.Layer,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            SizeDelta = original.SizeDelta,
            AnchoredPosition = original.AnchoredPosition,
            Scale = original.Scale,
            Rotation = original.Rotation,
        };
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            // Set by hand, because the field behind it belongs to Component, where CopyFields
            // stops.
            twin.Enabled = component.Enabled;
            _copies[component] = copy.Add(twin);
        }
        foreach (var child in original.Children)
            CopyShape(child).SetParent(copy);
        return copy;
    }

    void CopyFields(Component from, Component to)
    {
        // Component's own fields stay out: the node, the running state and the started and listed
        // flags belong to each instance.
        for (var type = from.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                object? value = field.GetValue(from);
                // A list is not replaced but refilled, so the copy keeps the one its constructor
                // made; where that left null, the field stays null.
                if (TryCopy(value, out object? copy))
                    field.SetValue(to, copy);
                else if (value is IList items && field.GetValue(to) is IList ownItems)
                    CopyItems(items, ownItems);
            }
        }
    }

    bool TryCopy(object? value, out object? copy)
    {
        switch (value)
        {
            case SceneObject sceneObject:
                // A reference that leads out of the subtree is not in the map and stays shared
                // with the original.
                copy = _copies.GetValueOrDefault(sceneObject, sceneObject);
                return true;
            case Material material:
                copy = material.Copy();
                return true;
            case Array array:
                // The clone is shallow, which is enough for value types; elements that are
                // references are resolved one by one below.
                copy = array.Clone();

                // Only references can point into the subtree, and a pool of particles is too long to box for nothing.
                if (copy is object?[] items)
                {
                    for (int i = 0; i < items.Length; i++)
                        items[i] = CopyOrShare(items[i]);
                }
                return true;
            default:
                copy = value;
                return value is null or ValueType or string or IAsset;
        }
    }

    void CopyItems(IList from, IList to)
    {
        to.Clear();
        foreach (object? item in from)
            to.Add(CopyOrShare(item));
    }

    /// <summary>
    /// Unlike a field, an element that cannot be copied is shared, so that the items keep their
    /// count and positions.
    /// </summary>
    object? CopyOrShare(object? item) => TryCopy(item, out object? copy) ? copy : item;
}
