using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>An atlas page as it was when a frame drew from it, and the corners of the quads that took their texels from it.</summary>
public sealed record RecordedPage(SKImage Picture, List<Vertex> Corners);
