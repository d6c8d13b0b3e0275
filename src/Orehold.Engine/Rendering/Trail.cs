namespace Orehold.Engine.Rendering;

/// <summary>A tapering, fading streak along the way that the node has come.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector2 Position, double Time)> points = [];

    /// <summary>Seconds until a point of the streak has faded.</summary>
    public float Lifetime { get; set; } = 0.2f;

    /// <summary>The width at the head, in world units.</summary>
    public float Width { get; set; } = 0.16f;

    protected internal override void OnActivate() => points.Clear();

    protected internal override void OnLateUpdate()
    {
        var now = Time.Elapsed;
        while (points.Count > 0 && now - points[0].Time > Lifetime)
        {
            points.RemoveAt(0);
        }

        if (points.Count == 0 || now - points[^1].Time >= Lifetime / 6)
        {
            points.Add((Node.Position, now));
        }
    }

    protected internal override void Draw(SpriteBatch batch)
    {
        batch.SetTransform(Matrix3x2.Identity);
        var (head, headStrength) = (Node.Position, 1f);
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var tail = points[i].Position;
            var strength = 1 - (float)((Time.Elapsed - points[i].Time) / Lifetime);
            var along = (head - tail).Normalized();
            var side = new Vector2(-along.Y, along.X) * Width / 2;
            batch.DrawBand(head, side * headStrength, Color.Faded(headStrength), tail, side * strength, Color.Faded(strength));
            (head, headStrength) = (tail, strength);
        }
    }
}
