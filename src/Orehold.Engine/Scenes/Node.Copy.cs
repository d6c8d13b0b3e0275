namespace Orehold.Engine.Scenes;

// Copying a tree.
public sealed partial class Node
{
    /// <summary>
    /// A copy of this tree with its current values, as a loose draft or added to <paramref name="parent"/>. References
    /// within the tree lead into the copy. Listeners, tweens and routines are not carried over.
    /// </summary>
    public Node Copy(Node? parent = null)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(twins);
        foreach (var twin in twins.Values)
        {
            if (twin is Component component)
            {
                FieldRemapper.Remap(component, twins);
            }
        }

        return parent?.Add(copy) ?? copy;
    }

    private Node CopyTree(Dictionary<object, object> twins)
    {
        var copy = new Node(Name)
        {
            Tag = Tag,
            Sort = Sort,
            Alpha = Alpha,
            IsMask = IsMask,
            AcceptsInput = AcceptsInput,
            isActive = isActive,
            anchoredPosition = anchoredPosition,
            localScale = localScale,
            localRotation = localRotation,
            sizeDelta = sizeDelta,
            anchorMin = anchorMin,
            anchorMax = anchorMax,
            pivot = pivot,
        };
        twins[this] = copy;
        foreach (var component in components)
        {
            twins[component] = copy.Add(component.CloneFields());
        }

        foreach (var child in children)
        {
            copy.Add(child.CopyTree(twins));
        }

        return copy;
    }
}
