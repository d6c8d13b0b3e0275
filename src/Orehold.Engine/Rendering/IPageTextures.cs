namespace Orehold.Engine.Rendering;

/// <summary>
/// Makes atlas pages as textures on the graphics card that are written from memory. The software renderer carries out a
/// frame in pieces, waiting for each, as long as it draws from a texture that it has itself drawn into.
/// </summary>
public interface IPageTextures
{
    /// <summary>A page of that size in pixels, of any content until it is cleared.</summary>
    IPagePixels Create(int width, int height);
}
