namespace Orehold.Engine.Rendering;

/// <summary>The host's orders for <see cref="PaintAhead"/>, until a renderer hands them to its painter.</summary>
internal sealed class PaintOrders
{
    /// <summary>Set once a renderer that paints in the background draws this host's scenes.</summary>
    public bool IsTaken { get; set; }

    public List<(Sprite Sprite, float Scale)> Pending { get; } = [];

    public List<Node> PendingNodes { get; } = [];
}
