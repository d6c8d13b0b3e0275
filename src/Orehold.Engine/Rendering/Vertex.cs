namespace Orehold.Engine.Rendering;

/// <summary>A corner of a quad: its place on the canvas, its place on the atlas page and its tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Color);
