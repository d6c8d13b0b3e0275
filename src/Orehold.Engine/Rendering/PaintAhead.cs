namespace Orehold.Engine.Rendering;

/// <summary>
/// Pictures that are about to be shown, painted in the background beforehand, so that the frame that first shows them
/// does not have to wait for them. Only a window's renderer takes the orders; without one they are dropped.
/// </summary>
public static class PaintAhead
{
    /// <param name="scale">The size that it will be shown at on the screen, over its native size.</param>
    public static void Sprite(Sprite sprite, float scale)
    {
        if (Host.State<PaintOrders>() is { IsTaken: true } orders)
        {
            orders.Pending.Add((sprite, scale));
        }
    }

    /// <summary>What the node and those below it that are switched on would draw as they stand, though faded out.</summary>
    public static void Node(Node node)
    {
        if (Host.State<PaintOrders>() is { IsTaken: true } orders)
        {
            orders.PendingNodes.Add(node);
        }
    }

    /// <summary>
    /// Every part that the rig can show, in any skin or clip, at its size and at the next size up, as the bones of a pose
    /// may enlarge it.
    /// </summary>
    /// <param name="pixelSize">The screen's logical pixels to each of the rig's, before the rig's own scale.</param>
    /// <param name="flashes">Also the white look that a rig has while it flashes.</param>
    public static void Rig(RigData rig, float pixelSize, bool flashes = false)
    {
        var scale = pixelSize * MathF.Max(MathF.Abs(rig.Scale.X), MathF.Abs(rig.Scale.Y));
        foreach (var part in rig.Parts)
        {
            var stretch = Vector2.Abs(part.Area.Size) / part.Sprite.Size;
            var shown = scale * MathF.Max(stretch.X, stretch.Y);
            foreach (var look in flashes ? [part.Sprite, part.Sprite.Bleached] : (ReadOnlySpan<Sprite>)[part.Sprite])
            {
                Sprite(look, shown);
                Sprite(look, shown * 2);
            }
        }
    }
}
