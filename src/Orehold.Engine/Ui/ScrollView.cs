/*
 * The scroll position lives in the content's anchored Y. While a grip is held, Drag sets that
 * position and OnUpdate stands aside; after EndDrag, OnUpdate carries the content on with the
 * remaining velocity and springs it back into range.
 */
namespace Orehold.Engine.Ui;

/// <summary>Scrolls a tall child that hangs from the top of its node, by dragging with inertia and by the wheel.</summary>
public sealed class ScrollView(Node content) : Component
{
    private const float Friction = 4;
    private const float WheelSpeed = 700;
    private const float Springiness = 14;
    private const float OverscrollGive = 0.35f;

    private float velocity;
    private float? grip;

    public Node Content { get; } = content;

    /// <summary>How far the content has been moved up from its top position.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            // Stops any glide, which would otherwise carry on from the new position. The value is
            // not clamped here; OnUpdate eases it back into range.
            Halt();
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>A masked, touchable node that scrolls the content.</summary>
    public static Node Create(Node content) =>
        new Node("Scroll view").Masking().Touchable().With(new ScrollView(content))
            .With(content.Pivoted(Anchors.Top).At(Anchors.Top, 0, 0));

    internal void Halt() => velocity = 0;

    /// <summary>
    /// An offset of 100 gripped at local Y -50 gives 150, so moving the pointer to -20 asks for
    /// 130.
    /// </summary>
    internal void BeginDrag(Vector2 worldPoint) => grip = Offset - Node.ToLocal(worldPoint).Y;

    internal void Drag(Vector2 worldPoint)
    {
        var wanted = grip.GetValueOrDefault() + Node.ToLocal(worldPoint).Y;
        // Within range both ends are equal. Past it 35% of the excess remains: with a maximum of
        // 300, a wanted 400 gives 335.
        var offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, OverscrollGive);
        if (Time.RealDelta > 0)
        {
            // Blends in 40% of the latest speed, so one uneven frame does not decide the glide.
            velocity = float.Lerp(velocity, (offset - Offset) / Time.RealDelta, 0.4f);
        }

        MoveTo(offset);
    }

    internal void EndDrag() => grip = null;

    internal void TurnWheel(float notches) => velocity -= notches * WheelSpeed;

    protected internal override void OnUpdate()
    {
        if (grip is not null)
        {
            return;
        }

        var step = Time.RealDelta;
        var offset = Offset + (velocity * step);
        var excess = offset - Math.Clamp(offset, 0, MaxOffset);
        // Friction is eight times stronger out of range, so a glide dies soon after passing the
        // edge.
        velocity = MathF.Abs(velocity) < 1 ? 0 : velocity * MathF.Exp(-(excess == 0 ? Friction : Friction * 8) * step);
        MoveTo(offset - excess + (MathF.Abs(excess) < 0.5f ? 0 : excess * MathF.Exp(-Springiness * step)));
    }

    private void MoveTo(float offset) => Content.AnchoredPosition = Content.AnchoredPosition with { Y = offset };
}
