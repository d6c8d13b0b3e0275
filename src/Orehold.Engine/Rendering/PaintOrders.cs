namespace Orehold.Engine.Rendering;

/// <summary>The host's orders for <see cref="PaintAhead"/>, until a renderer hands them to its painter.</summary>
internal sealed class PaintOrders
{
    /// <summary>Set once a renderer that paints in the background draws this host's scenes.</summary>
    public bool IsTaken { get; set; }

    public List<(Sprite Sprite, float Scale)> Pending { get; } = [];

    /// <summary>Graphics to order as they would draw in the world pose that they had when they were ordered.</summary>
    public List<(Graphic Graphic, Matrix3x2 Pose)> PendingGraphics { get; } = [];
}
