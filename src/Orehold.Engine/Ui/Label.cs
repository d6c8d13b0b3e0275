namespace Orehold.Engine.Ui;

/// <summary>
/// Rich text in its node's rectangle, with &lt;color=…&gt; and &lt;link=…&gt; tags. It wraps, and shrinks down to
/// <see cref="MinFontSize"/> when it would not fit.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>How far the outline's dark copy is dropped, as a share of the font size.</summary>
    internal const float Drop = 0.075f;

    private TextLayout? layout;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                FitNode();
            }
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            FitNode();
        }
    } = 40;

    public float MinFontSize { get; set; } = 34;

    /// <summary>Which of the node's <see cref="Anchors"/> the text gathers at.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>Clear for text without an outline.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>The text never wraps, and the node takes its width; for labels in a row.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The text holds a character that no font has.</summary>
    public bool HasMissingGlyph => Layout.Glyphs.Exists(placed => placed.Glyph.IsMissing);

    private TextLayout Layout
    {
        get
        {
            var room = FitsWidth ? Box.Everything.Size : Node.Size;
            var request = new TextRequest(Text, FontSize, MathF.Min(MinFontSize, FontSize), room, Alignment.X);
            return layout?.Request == request ? layout : layout = new TextLayout(request);
        }
    }

    private Vector2 TopLeft
    {
        get
        {
            var (bounds, size) = (Node.Bounds, Layout.Size);
            return bounds.Min + ((bounds.Size - size) * Alignment) + new Vector2(0, size.Y);
        }
    }

    /// <summary>The identifier of the link at a world point.</summary>
    public string? LinkAt(Vector2 worldPoint) => Layout.LinkAt(Node.ToLocal(worldPoint) - TopLeft);

    protected internal override void OnCreate() => FitNode();

    protected internal override void Draw(SpriteBatch batch)
    {
        var text = Layout;
        var origin = TopLeft;
        if (OutlineColor.A > 0)
        {
            DrawOutlines(batch, text, origin - new Vector2(0, text.FontSize * Drop));
            DrawOutlines(batch, text, origin);
        }

        foreach (var placed in text.Glyphs)
        {
            batch.Draw(placed.Glyph.Fill, placed.Area(origin, text.FontSize), placed.Color?.Faded(Color.A) ?? Color);
        }
    }

    private void DrawOutlines(SpriteBatch batch, TextLayout text, Vector2 origin)
    {
        foreach (var placed in text.Glyphs)
        {
            batch.Draw(placed.Glyph.Outline, placed.Area(origin, text.FontSize), OutlineColor.Faded(Color.A));
        }
    }

    private void FitNode()
    {
        if (FitsWidth && Node is not null)
        {
            Node.Size = Node.Size with { X = Layout.Size.X };
        }
    }
}
