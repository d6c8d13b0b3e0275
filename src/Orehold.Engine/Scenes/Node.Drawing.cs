namespace Orehold.Engine.Scenes;

// What the drawing keeps of the tree from one frame to the next.
public sealed partial class Node
{
    /// <summary>
    /// Moves on whenever something changes at or below this node that decides what is drawn and with what: the children,
    /// the components, a node switched on or off, its fading, its place in the drawing order or its mask. While it stays
    /// the same, the drawing takes this part of the tree as it found it last time.
    /// </summary>
    internal int DrawVersion { get; private set; }

    private void MarkDrawChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.DrawVersion++;
        }
    }
}
