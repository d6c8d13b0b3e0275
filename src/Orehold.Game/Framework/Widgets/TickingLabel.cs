namespace Orehold.Game.Framework;

/// <summary>A countdown's label. It asks for its text when the clock's second changes, not in every frame.</summary>
public sealed class TickingLabel(Func<string> text) : Component
{
    private long shownSecond;

    private static long Second => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Rewrites the first label at or below the node.</summary>
    public void Refresh()
    {
        shownSecond = Second;
        Node.Require<Label>().Text = text();
    }

    protected override void OnActivate() => Refresh();

    protected override void OnUpdate()
    {
        if (Second != shownSecond)
        {
            Refresh();
        }
    }
}
