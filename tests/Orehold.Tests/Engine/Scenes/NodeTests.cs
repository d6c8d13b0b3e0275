/*
 * Checks how nodes copy themselves, change parents and lay out anchored children. The copy test
 * uses a component that holds node references in several kinds of collection, to see which ones
 * lead to the copied nodes. The other two compare world positions worked out by hand, with y up
 * and a parent's rotation and scale applied to its children.
 */
namespace Orehold.Tests.Engine.Scenes;

public sealed class NodeTests
{
    [Fact]
    public void ACopyCarriesValuesAndItsReferencesLeadIntoItself()
    {
        using var host = new HeadlessHost();
        var outside = Scene.Root.Add(new Node());
        var original = Scene.Root.Add(new Node().At(1, 2).With(new Node().Hidden().As(out Node inner)));
        var holder = original.Add(
            new Holder { Inner = inner, Outside = outside, Nodes = [inner], Marked = [inner], Listener = () => { } });
        holder.Waiting.Enqueue(inner);

        var copy = original.Copy(Scene.Root);

        var (twin, innerTwin) = (copy.Require<Holder>(), copy.Children[0]);
        Assert.Equal(new Vector2(1, 2), copy.LocalPosition);
        Assert.False(innerTwin.Active);
        Assert.Same(outside, twin.Outside);
        // A reference to a node inside the copied tree leads to that node's twin, in single
        // properties, lists, sets and queues alike, while one to a node outside it stays as it
        // was.
        Assert.Equal([innerTwin, innerTwin, innerTwin, innerTwin], [twin.Inner, .. twin.Nodes, .. twin.Marked, .. twin.Waiting]);
        Assert.Same(inner, holder.Nodes[0]);
        Assert.Null(twin.Listener);
        // The copy takes over the original's count of 1 and then gets its own creation hook, which
        // makes 2.
        Assert.Equal(2, twin.Creations);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndLaterFollowsTheNewParent()
    {
        using var host = new HeadlessHost();
        Scene.Root.Add(new Node().At(1, 0).Rotated(90).Scaled(2).With(new Node().At(1, 0).As(out Node child)));
        var other = Scene.Root.Add(new Node().At(-3, 4).Rotated(-30).Scaled(0.5f));

        child.SetParent(other);
        // The first parent turns the child's offset (1, 0) to (0, 1) and doubles it, so from (1,
        // 0) the child stands at (1, 2).
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 2), child.Position), 1e-4f);
        Assert.Equal((90, new Vector2(2)), (child.Rotation, child.WorldScale));

        other.LocalPosition += Vector2.One;
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 3), child.Position), 1e-4f);
    }

    [Fact]
    public void AnchoredChildrenFollowTheirParentsSize()
    {
        var panel = new Node().Sized(200, 100).With(
            new Node().Stretched(left: 10, top: 20, right: 30, bottom: 40).As(out Node filling),
            new Node().At(Anchors.TopRight, -5, -5).As(out Node corner));
        Assert.Equal(new Vector2(95, 45), corner.Position);

        panel.Size = new Vector2(400, 200);

        Assert.Equal(new Vector2(195, 95), corner.Position);
        // The resized panel spans -200 to 200 and -100 to 100 around its centre; the margins take
        // 10 from the left, 30 from the right, 40 from the bottom and 20 from the top.
        Assert.Equal(new Box(new(-190, -60), new(170, 80)), filling.WorldBounds);
    }

    private sealed class Holder : Component
    {
        public required Node Inner { get; init; }

        public required Node Outside { get; init; }

        public required List<Node> Nodes { get; init; }

        public required HashSet<Node> Marked { get; init; }

        public Queue<Node> Waiting { get; } = new();

        public Action? Listener { get; init; }

        public int Creations { get; private set; }

        protected override void OnCreate() => Creations++;
    }
}
