using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>
/// Atlas pages as OpenGL textures written with the driver's own upload, which the canvas draws from but never into.
/// </summary>
internal sealed unsafe class GlTextures : IPageTextures
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba8 = 0x8058;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const uint PixelUnpackBuffer = 0x88EC;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint UnpackAlignment = 0x0CF5;

    /// <summary>Rows of transparent pixels that a page is cleared with at a time.</summary>
    private const int ClearedRows = 32;

    private readonly GRContext gpu;

    /// <summary>Transparent pixels, kept for the pages to come.</summary>
    private uint[] blank = [];
    private readonly delegate* unmanaged<int, uint*, void> genTextures;
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    private readonly delegate* unmanaged<uint, int, void> pixelStore;
    private readonly delegate* unmanaged<uint, int, uint, int, int, void> texStorage2D;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;

    public GlTextures(GRContext gpu)
    {
        this.gpu = gpu;
        genTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
        pixelStore = (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");
        texStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glTexStorage2D");
        texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    }

    public IPagePixels Create(int width, int height)
    {
        uint id;
        genTextures(1, &id);
        bindTexture(Texture2D, id);
        texStorage2D(Texture2D, 1, Rgba8, width, height);
        gpu.ResetContext();
        return new Texture(this, id, width, height);
    }

    private static nint Find(string name) =>
        SDL_GL_GetProcAddress(name) is var function && function != 0 ? function : throw GlCanvas.Unavailable();

    /// <summary>Copies rows of pixels in; Skia is then told that the bindings and the unpacking that it knows are gone.</summary>
    private void Upload(uint id, int x, int y, int width, int height, int rowPixels, void* pixels)
    {
        bindBuffer(PixelUnpackBuffer, 0);
        bindTexture(Texture2D, id);
        pixelStore(UnpackAlignment, 4);
        pixelStore(UnpackRowLength, rowPixels);
        pixelStore(UnpackSkipRows, 0);
        pixelStore(UnpackSkipPixels, 0);
        texSubImage2D(Texture2D, 0, x, y, width, height, Rgba, UnsignedByte, pixels);
        pixelStore(UnpackRowLength, 0);
        gpu.ResetContext();
    }

    /// <summary>
    /// A page is filled from the top, so it is cleared from the top as far as what is written reaches, and one row
    /// further for the transparent margin below that a sprite's edge may be sampled from.
    /// </summary>
    private sealed class Texture(GlTextures gl, uint id, int width, int height) : IPagePixels
    {
        private readonly GRBackendTexture backend = new(width, height, mipmapped: false, new GRGlTextureInfo(Texture2D, id, Rgba8));
        private int clearedRows;

        public void Clear() => clearedRows = 0;

        public void Write(SKBitmap bitmap, int x, int y)
        {
            if (bitmap.ColorType != SKColorType.Rgba8888 || bitmap.AlphaType != SKAlphaType.Premul)
            {
                throw new ArgumentException("A page takes premultiplied pixels in the order red, green, blue, alpha.", nameof(bitmap));
            }

            // A write as wide as the page, such as a backdrop's, leaves nothing of the old rows that it covers.
            if (x == 0 && bitmap.Width == width && y <= clearedRows)
            {
                clearedRows = Math.Max(clearedRows, y + bitmap.Height);
            }

            ClearDownTo(Math.Min(height, y + bitmap.Height + 1));
            gl.Upload(id, x, y, bitmap.Width, bitmap.Height, bitmap.RowBytes / bitmap.BytesPerPixel, (void*)bitmap.GetPixels());
        }

        public SKImage Snapshot() =>
            SKImage.FromTexture(gl.gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
            ?? throw GlCanvas.Unavailable();

        private void ClearDownTo(int bottom)
        {
            if (gl.blank.Length < width * ClearedRows)
            {
                gl.blank = new uint[width * ClearedRows];
            }

            fixed (uint* pixels = gl.blank)
            {
                for (; clearedRows < bottom; clearedRows += ClearedRows)
                {
                    gl.Upload(id, 0, clearedRows, width, Math.Min(ClearedRows, height - clearedRows), width, pixels);
                }
            }
        }

        public void Dispose()
        {
            // What Skia has still to draw from the page goes to the driver first.
            gl.gpu.Flush();
            backend.Dispose();
            var name = id;
            gl.deleteTextures(1, &name);
        }
    }
}
