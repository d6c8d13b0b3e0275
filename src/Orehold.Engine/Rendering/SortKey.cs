namespace Orehold.Engine.Rendering;

/// <summary>
/// A place in the drawing order: higher layers lie on top, then higher orders, then whatever comes later in the tree.
/// </summary>
public readonly record struct SortKey(int Layer, int Order);
