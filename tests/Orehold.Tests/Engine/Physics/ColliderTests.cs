/*
 * Tests contacts and shapes of colliders in a headless game. Block puts a square collider in the
 * scene with a Listener that counts its contacts and can run a handler. Most tests place blocks,
 * step the host and compare the counts, so a host must exist before Block is called.
 */
using SkiaSharp;

namespace Orehold.Tests.Engine.Physics;

public sealed class ColliderTests
{
    [Fact]
    public void BothSidesHearAContactOnceAndAgainAfterPartingReparentingOrReactivation()
    {
        using var host = new HeadlessHost();
        var (a, b) = (Block(0, 1), Block(5, 1));
        // The causes run in order, each starting from where the last left b: b arrives, changes
        // parent while overlapping, is switched off and on, then parts and returns.
        Action[] causes =
        [
            () => b.Node.At(0.5f, 0),
            () => b.Node.SetParent(Scene.Root.Add(new Node().At(3, 3))),
            () => (b.Node.Active, b.Node.Active) = (false, true),
            () =>
            {
                b.Node.Position = new Vector2(4, 0);
                // This step lets the parting be noticed before b comes back.
                host.Step();
                b.Node.Position = Vector2.Zero;
            },
        ];

        foreach (var (index, cause) in causes.Index())
        {
            cause();
            host.Step();
            // A nudge that keeps the blocks overlapping must not count as a new contact, so each
            // cause adds exactly one.
            b.Node.Position += new Vector2(0.1f, 0);
            host.Step();
            Assert.Equal((index + 1, index + 1), (a.Count, b.Count));
        }
    }

    [Fact]
    public void ASweptTweenMeetsAThinWallAtTheSameSpotAtAnyFrameRate()
    {
        // The bullet covers 20 units a second, about 1.67 per frame at rate 12, so without the
        // sweep it could jump over a wall 0.05 thick. ToList finishes each run and disposes its
        // host before the asserts.
        var spots = new[] { 12, 30, 144 }.Select(rate =>
        {
            using var host = new HeadlessHost(new HeadlessOptions { FrameSeconds = 1f / rate });
            var (bullet, spot) = (Block(0, 0.05f), float.NaN);
            Block(4.37f, 0.05f).Heard = () => spot = bullet.Node.Position.X;
            bullet.Node.TweenPosition(new Vector2(10, 0), 0.5f).Eased(Ease.Linear).Swept();
            host.Run(1);
            return spot;
        }).ToList();

        // Both blocks are 0.05 wide, so they touch with the bullet at 4.37 - 0.05 = 4.32. If
        // nothing was heard, spot stays NaN and fails here.
        Assert.InRange(spots[0], 4.3f, 4.42f);
        Assert.All(spots, spot => Assert.Equal(spots[0], spot, 0.001f));
    }

    [Fact]
    public void AHandlerThatSwitchesItsNodeOffEndsItsOtherContactsOfThatStep()
    {
        using var host = new HeadlessHost();
        var (middle, left, right) = (Block(0, 1), Block(-0.9f, 1), Block(0.9f, 1));
        middle.Heard = () => middle.Node.Active = false;
        host.Step();

        // The left and right blocks hear nothing, not even the one whose contact made the middle
        // block switch off.
        Assert.Equal((1, 0, 0), (middle.Count, left.Count, right.Count));
    }

    [Fact]
    public void ASpriteOutlineKeepsNotchesAndIslandsAndLeavesGlowsOut()
    {
        using var host = new HeadlessHost();
        var sprite = new Sprite("letter", new Vector2(100), canvas =>
        {
            using var ink = new SKPaint();
            canvas.DrawColor(SKColors.Yellow.WithAlpha(150));
            canvas.DrawRect(10, 10, 20, 80, ink);
            canvas.DrawRect(10, 70, 80, 20, ink);
            canvas.DrawRect(70, 10, 20, 20, ink);
        });
        // The 100 by 100 sprite is fitted to 20 by 10 units around the centre, with y turned
        // upwards: x = px / 5 - 10 and y = 5 - py / 10. The lower bar, from pixel 70 to 90, thus
        // spans y from -2 to -4.
        var letter = Scene.Root.Add(new Node()).Add(new Collider { Shape = Shape.Of(sprite, new Vector2(20, 10)) });

        bool Hits(float x, float y) => Block(0, 0.1f).Node.At(x, y).Require<Collider>().Overlapping().Contains(letter);
        // These points lie in the upright bar, the lower bar and the separate square. Below, (0,
        // 0) is in the notch and (9.5, -3) only in the translucent glow.
        Assert.True(Hits(-6, 3) && Hits(6, -3) && Hits(6, 3));
        Assert.False(Hits(0, 0) || Hits(9.5f, -3));
        Assert.InRange(Vector2.Distance(letter.ClosestPoint(new Vector2(1, -1)), new Vector2(1, -2)), 0, 0.15f);
        // A point inside the shape is its own closest point.
        Assert.Equal(new Vector2(-6, 0), letter.ClosestPoint(new Vector2(-6, 0)));
    }

    [Fact]
    public void CollidersAtRestAllocateNothing()
    {
        using var host = new HeadlessHost();
        var blocks = new[] { Block(0, 1), Block(0.5f, 1), Block(4, 1) };
        // The first contacts are delivered before measuring, so that only colliders at rest are
        // measured.
        host.Step(3);

        Assert.Equal(0, Allocation.Recurring(() => host.Host.Step(0.02f)));
        Assert.Equal([1, 1, 0], blocks.Select(block => block.Count));
    }

    /// <summary>
    /// The size is the full edge, so two blocks of size 1 on the same line overlap when their
    /// centres are less than 1 apart.
    /// </summary>
    private static Listener Block(float x, float size) => Scene.Root
        .Add(new Node().At(x, 0).With(new Collider { Shape = Shape.Of(Box.Around(Vector2.Zero, new Vector2(size))) }))
        .Add(new Listener());

    private sealed class Listener : Component, IContactHandler
    {
        public int Count { get; private set; }

        public Action? Heard { get; set; }

        public void OnContact(Collider other)
        {
            // Counts before the handler runs, so a contact whose handler switches the node off is
            // still counted.
            Count++;
            Heard?.Invoke();
        }
    }
}
