/*
 * Measures the active children along one axis, optionally resizes the node to them, then places
 * each in turn from the top left of the aligned row or column.
 */
namespace Orehold.Engine.Ui;

/// <summary>Lines children up from left to right, or from top to bottom.</summary>
public sealed class StackLayout(bool isVertical) : LayoutGroup
{
    protected override void Arrange()
    {
        var axis = isVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - axis;
        // Starts one spacing short because each child adds one: three of 100 with spacing 10 make
        // 320.
        var length = -Spacing * axis;
        foreach (var child in Node.ChildList)
        {
            length += child.Active ? (child.Size + Spacing) * axis : Vector2.Zero;
        }

        length = Vector2.Max(length, Vector2.Zero);
        if (FitsContent)
        {
            Node.Size = (Node.Size * across) + length + (2 * Padding * axis);
        }

        var travelled = Vector2.Zero;
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                PlaceTopLeft(child, TopLeftOf(length + (child.Size * across)) + travelled);
                // Y is negated because columns run downwards.
                travelled += (child.Size + Spacing) * axis * new Vector2(1, -1);
            }
        }
    }
}
