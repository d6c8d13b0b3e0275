namespace Orehold.Engine.Rendering;

/// <summary>What one frame drew: the corners of its quads page by page, and the draw calls that it took.</summary>
public sealed class QuadRecording : IDisposable
{
    private readonly Dictionary<AtlasPage, RecordedPage> pages = [];

    public int DrawCalls { get; private set; }

    public IEnumerable<RecordedPage> Pages => pages.Values;

    public void Dispose()
    {
        foreach (var page in pages.Values)
        {
            page.Picture.Dispose();
        }

        pages.Clear();
    }

    internal void Add(AtlasPage page, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> texels, ReadOnlySpan<uint> colors)
    {
        DrawCalls++;
        if (!pages.TryGetValue(page, out var recorded))
        {
            pages[page] = recorded = new RecordedPage(page.Snapshot(), []);
        }

        for (var i = 0; i < positions.Length; i++)
        {
            recorded.Corners.Add(new Vertex(positions[i], texels[i], colors[i]));
        }
    }
}
