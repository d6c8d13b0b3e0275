namespace Orehold.Engine.Scenes;

// Place, turn and size. Y is up and angles are degrees, counter-clockwise.
public sealed partial class Node
{
    private Vector2 anchoredPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Vector2 sizeDelta;
    private Vector2 anchorMin = Anchors.Center;
    private Vector2 anchorMax = Anchors.Center;
    private Vector2 pivot = Anchors.Center;
    private Matrix3x2 toWorld;
    private bool isPoseStale = true;

    /// <summary>
    /// The pivot's offset from the anchors. Under a parent without a size it equals <see cref="LocalPosition"/>.
    /// </summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + anchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    public Vector2 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public float LocalRotation { get => localRotation; set => Change(ref localRotation, value); }

    /// <summary>The corners of the part of the parent that this node holds on to, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the node is placed, turned and scaled by, as a fraction of its size.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The node's rectangle in its own space.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new Box(-size * pivot, size * (Vector2.One - pivot));
        }
    }

    public Box WorldBounds => Bounds.Transform(ToWorldMatrix);

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position { get => ToWorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            LocalScale = inherited.X * inherited.Y == 0 ? localScale : value / inherited;
        }
    }

    /// <summary>The direction in the world of the node's own y axis.</summary>
    public Vector2 Up => Angles.Direction(Rotation + 90);

    public Matrix3x2 ToWorldMatrix
    {
        get
        {
            if (isPoseStale)
            {
                var local = Angles.Pose(LocalPosition, localRotation, localScale);
                toWorld = Parent is null ? local : local * Parent.ToWorldMatrix;
                isPoseStale = false;
            }

            return toWorld;
        }
    }

    private Vector2 AnchorSpan => Parent is null || anchorMin == anchorMax ? Vector2.Zero : (anchorMax - anchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (anchorMin + ((anchorMax - anchorMin) * pivot) - Parent.pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, ToWorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Whether the node's rectangle covers a world point.</summary>
    public bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorldMatrix, out var inverse) && Bounds.Contains(Vector2.Transform(worldPoint, inverse));

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        // Below a stale node everything is stale already, as a pose is only ever worked out from its parent's.
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
