namespace Orehold.Engine.Rendering;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The node's rectangle stops the pointer, also where nothing shows.</summary>
    public bool IsTouchTarget { get; set; }

    /// <summary>Draws in the node's space, to which the batch is already set.</summary>
    protected internal abstract void Draw(SpriteBatch batch);
}
