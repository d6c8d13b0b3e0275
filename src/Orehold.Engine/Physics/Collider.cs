namespace Orehold.Engine.Physics;

/// <summary>
/// A trigger area in its node's space, alive while the node is active. It stops nothing: when two begin to overlap, the
/// <see cref="IContactHandler"/>s on both nodes are told.
/// </summary>
public sealed class Collider : Component
{
    private Matrix3x2 pose;
    private Vector2[][]? worldPieces;
    private Box[] pieceBounds = [];
    private bool arePiecesStale = true;

    public Shape Shape
    {
        get;
        set
        {
            field = value;
            (worldPieces, pose) = (null, default);
        }
    } = Shape.Empty;

    internal Box WorldBounds { get; private set; }

    /// <summary>Its contacts may have changed since they were last worked out.</summary>
    internal bool IsUnsettled { get; set; }

    /// <summary>Most colliders are never near another, so their corners are only placed on demand.</summary>
    private Vector2[][] WorldPieces
    {
        get
        {
            if (arePiecesStale || worldPieces is null)
            {
                worldPieces ??= Array.ConvertAll(Shape.Pieces, static piece => new Vector2[piece.Length]);
                Array.Resize(ref pieceBounds, worldPieces.Length);
                for (var piece = 0; piece < worldPieces.Length; piece++)
                {
                    pieceBounds[piece] = Place(Shape.Pieces[piece], worldPieces[piece]);
                }

                arePiecesStale = false;
            }

            return worldPieces;
        }
    }

    /// <summary>Every other collider that overlaps this one right now.</summary>
    public List<Collider> Overlapping() => Host.Current.Contacts.Overlapping(this);

    /// <summary>The point of the area nearest to a world point; that point itself when it lies inside.</summary>
    /// <remarks>A loop, as a query's code for points was compiled for the first time in the frame of a first hit.</remarks>
    public Vector2 ClosestPoint(Vector2 point)
    {
        FollowNode();
        var pieces = WorldPieces;
        if (pieces.Length == 0)
        {
            return Node.Position;
        }

        var nearest = ConvexMath.ClosestPoint(pieces[0], point);
        for (var i = 1; i < pieces.Length; i++)
        {
            nearest = ConvexMath.Nearer(point, nearest, ConvexMath.ClosestPoint(pieces[i], point));
        }

        return nearest;
    }

    internal void FollowNode()
    {
        var current = Node.ToWorldMatrix;
        if (current != pose)
        {
            pose = current;
            WorldBounds = Shape.Bounds.Transform(pose);
            arePiecesStale = IsUnsettled = true;
        }
    }

    internal bool Overlaps(Collider other)
    {
        if (!WorldBounds.Overlaps(other.WorldBounds))
        {
            return false;
        }

        var (pieces, otherPieces) = (WorldPieces, other.WorldPieces);
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!pieceBounds[i].Overlaps(other.WorldBounds))
            {
                continue;
            }

            for (var j = 0; j < otherPieces.Length; j++)
            {
                if (pieceBounds[i].Overlaps(other.pieceBounds[j]) && ConvexMath.Overlap(pieces[i], otherPieces[j]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    protected internal override void OnActivate() => Host.Current.Contacts.Add(this);

    protected internal override void OnDeactivate() => Host.Current.Contacts.Remove(this);

    protected internal override void OnDestroy() => Host.Current.Contacts.Remove(this);

    /// <summary>Moves a piece's corners into the world, and returns the box around them.</summary>
    private Box Place(Vector2[] corners, Vector2[] placed)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector2.Transform(corners[i], pose);
            (min, max) = (Vector2.MinNative(min, placed[i]), Vector2.MaxNative(max, placed[i]));
        }

        return new Box(min, max);
    }
}
