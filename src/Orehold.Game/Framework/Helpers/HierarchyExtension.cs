/*
 * Steps back one sibling index, giving null for a first child or parentless node.
 */
namespace Orehold.Game.Framework;

/// <summary>Finding a node's neighbours.</summary>
public static class HierarchyExtension
{
    public static Node? GetPreviousSibling(this Node node) =>
        node.SiblingIndex is > 0 and var index ? node.Parent?.Children[index - 1] : null;
}
