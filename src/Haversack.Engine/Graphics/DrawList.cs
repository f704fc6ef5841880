/*
 * Walks the scenes' trees and gathers renderers and sorting groups in _members, from which Flatten
 * writes the sorted renderers to _items. A group is sorted among its neighbours as a single
 * member, and its content is collected only when its turn comes. The span that Build returns lies
 * over _items, so the next Build on the same list overwrites it.
 */
using System.Runtime.InteropServices;

namespace Haversack.Engine.Graphics;

/// <summary>
/// Every enabled renderer from back to front. Drawing and hit testing share it, so that what is seen on top is what is hit.
/// </summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>The members of the groups being sorted; a nested group stacks its own range on top.</summary>
    private readonly List<DrawItem> _members = [];

    public ReadOnlySpan<DrawItem> Build()
    {
        _items.Clear();
        var scenes = Stage.Scenes;
        for (var i = 0; i < scenes.Count; i++)
        {
            Collect(scenes[i].Root, Inherited.Screen, null);
        }

        Flatten(0);
        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>
    /// Sorts the members from start on and writes them out. A group's content is stacked from end
    /// and removed again by the nested call, so this range keeps its place.
    /// </summary>
    private void Flatten(int start)
    {
        var end = _members.Count;
        CollectionsMarshal.AsSpan(_members)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            var member = _members[i];
            if (member.Owner is SortingGroup group)
            {
                Collect(group.Object, member.Inherited, group);
                Flatten(end);
            }
            else
            {
                _items.Add(member);
            }
        }

        _members.RemoveRange(start, end - start);
    }

    private void Collect(SceneObject sceneObject, Inherited inherited, SortingGroup? group)
    {
        // A group is added with the state from above its object, because Flatten collects that
        // object again; otherwise its own alpha of 0.5 would count twice, as 0.25.
        var above = inherited;
        inherited = inherited.Under(sceneObject.Transform);
        foreach (var component in sceneObject.ComponentList)
        {
            switch (component)
            {
                // Without the comparison, a group being expanded would add itself again without
                // end.
                case SortingGroup { Enabled: true } nested when sceneObject != group?.Object:
                    AddMember(nested, above, group);
                    return;
                case CanvasGroup { Enabled: true } canvasGroup:
                    inherited = inherited.Under(canvasGroup);
                    break;
                case Mask { Enabled: true } mask:
                    inherited = inherited.Under(mask);
                    break;
            }
        }

        // A second pass, so that a mask or canvas group also affects renderers listed before it.
        foreach (var component in sceneObject.ComponentList)
        {
            if (component is Renderer { Enabled: true } renderer)
            {
                AddMember(renderer, inherited, group);
            }
        }

        foreach (var child in sceneObject.Transform.ChildList)
        {
            if (child.Object.IsActive)
            {
                Collect(child.Object, inherited, group);
            }
        }
    }

    private void AddMember(Sortable owner, Inherited inherited, SortingGroup? group)
    {
        // Lower values are drawn first: under Height, a Y of 3 gives -3 and lies behind a Y of 1.
        // Ties fall to the tree index.
        var nearness = group?.Mode switch
        {
            SortingMode.Tree => 0,
            SortingMode.Height => -owner.Transform.Position.Y,
            _ => -owner.Transform.Position.Z,
        };
        _members.Add(new DrawItem(owner, inherited, nearness, _members.Count));
    }
}
