namespace Orehold.Engine.Rendering;

/// <summary>
/// Pictures that are about to be shown, painted in the background beforehand, so that the frame that first shows them
/// does not have to wait for them. Only a window's renderer takes the orders; without one they are dropped.
/// </summary>
public static class PaintAhead
{
    /// <summary>The moments of a clip at which its sizes are taken.</summary>
    private const int ClipMoments = 12;

    /// <param name="scale">The size that it will be shown at on the screen, over its native size.</param>
    public static void Sprite(Sprite sprite, float scale)
    {
        if (Host.State<PaintOrders>() is { IsTaken: true } orders)
        {
            orders.Pending.Add((sprite, scale));
        }
    }

    /// <summary>A sprite as the image would show it where it stands now: a look that it is about to be given.</summary>
    public static void Image(Image image, Sprite sprite)
    {
        var zoom = ZoomOf(image.Node.ToWorldMatrix);
        var room = image.Node.Bounds.Size / sprite.Size;

        // As the image draws it: a sliced sprite at its own size, a fitted one as large as fits, a stretched one by its longer side.
        Sprite(
            sprite,
            sprite.IsSliced ? MathF.Max(1, zoom)
            : image.KeepsAspect ? zoom * MathF.Min(room.X, room.Y)
            : zoom * MathF.Max(room.X, room.Y));
    }

    /// <summary>The screen's logical pixels to one local unit along the longer axis, as a frame measures them.</summary>
    internal static float ZoomOf(in Matrix3x2 toWorld)
    {
        var (across, up) = (new Vector2(toWorld.M11, toWorld.M12), new Vector2(toWorld.M21, toWorld.M22));
        return MathF.Max(across.Length(), up.Length()) * Screen.PixelsPerUnit;
    }

    /// <summary>
    /// What the node and those below it that are switched on would draw as they stand now, though faded out: a screen
    /// that is about to grow in can be ordered at its full size before it shrinks to start.
    /// </summary>
    public static void Node(Node node)
    {
        if (Host.State<PaintOrders>() is { IsTaken: true } orders)
        {
            OrderUnder(node, orders.PendingGraphics);
        }
    }

    private static void OrderUnder(Node node, List<(Graphic Graphic, Matrix3x2 Pose)> pending)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic graphic)
            {
                pending.Add((graphic, node.ToWorldMatrix));
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                OrderUnder(child, pending);
            }
        }
    }

    /// <summary>
    /// What the rig will show through the clip, each part at the largest size that the clip's bones give it, with the rig
    /// where it stands now: ordering a node reaches its rigs' parts only at their own size.
    /// </summary>
    public static void Clip(Rig rig, string clip)
    {
        if (Host.State<PaintOrders>() is { IsTaken: true } orders)
        {
            orders.Pending.AddRange(rig.LargestShownThrough(clip, ClipMoments));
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
        // The painter takes the latest order first, and the rig is seen before it flashes.
        if (flashes)
        {
            Parts(rig, pixelSize, static part => part.Sprite.Bleached);
        }

        Parts(rig, pixelSize, static part => part.Sprite);
    }

    private static void Parts(RigData rig, float pixelSize, Func<RigPart, Sprite> look)
    {
        var scale = pixelSize * MathF.Max(MathF.Abs(rig.Scale.X), MathF.Abs(rig.Scale.Y));
        foreach (var part in rig.Parts)
        {
            var stretch = Vector2.Abs(part.Area.Size) / part.Sprite.Size;
            var shown = scale * MathF.Max(stretch.X, stretch.Y);
            Sprite(look(part), shown);
            Sprite(look(part), shown * 2);
        }
    }
}
