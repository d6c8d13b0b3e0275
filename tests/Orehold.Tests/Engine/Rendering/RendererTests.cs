/*
 * Checks what the renderer draws, and when and on which threads sprites are painted into the pages
 * it draws from. The tests build a small scene in a HeadlessHost, draw frames into bitmaps and
 * read single pixels or the recorded corners. Where a renderer paints ahead, the sprites' own
 * painting callbacks report through semaphores, countdowns and gates, so that a test can wait for
 * the background or hold it up. What was painted is taken up on the test's thread, by PlacePainted
 * or by a later frame. In frames 108 pixels wide, ten units of the screen make one pixel.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Orehold.Tests.Engine.Rendering;

public sealed class RendererTests
{
    [Fact]
    public void SortKeysMasksAndAlphaDecideWhatEachPixelShows()
    {
        using var host = new HeadlessHost();
        Scene.Root.Add(ScreenRoot.Create("Screen").With(
            Square(Color.Red).At(-300, 0).Sorted(0, 1),
            Square(Color.Green).At(-300, 0),
            new Node().Sized(100, 200).Masking().With(Square(Color.Green)),
            new Node().Faded(0.5f).With(Square(Color.White).At(300, 0))));
        host.Step();

        var path = Path.Combine(host.DataFolder, "frame.png");
        host.SavePng(path, 108);
        using var picture = SKBitmap.Decode(path);

        // At ten units to a pixel, -300 lies at 54 - 30 = 24. Red was added first and would lie
        // under green but for its sort key.
        Assert.Equal(SKColors.Red, picture.GetPixel(24, 120));
        Assert.Equal(SKColors.Lime, picture.GetPixel(54, 120));
        // 80 units right of the middle: inside the square, which reaches 100, but outside the
        // mask, which ends at 50.
        Assert.Equal(SKColors.Black, picture.GetPixel(62, 120));
        // White at half alpha over black gives 255 / 2, with room for rounding either way.
        Assert.InRange(picture.GetPixel(84, 120).Red, 126, 129);
    }

    [Fact]
    public void AHiddenSpriteIsPaintedAheadOnceAndShowsOnlyWhenItsTurnComes()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var painted = new SemaphoreSlim(0);
        var sprite = new Sprite("popup", new Vector2(200), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            painted.Release();
        });
        Scene.Root.Add(ScreenRoot.Create("Screen").With(
            new Node().Sized(200, 200).Hidden().With(new Image { Sprite = sprite }).As(out var popup)));

        // The scene's second frame orders what it hides.
        Assert.Equal(SKColors.Black, MiddlePixel());
        Assert.Equal(SKColors.Black, MiddlePixel());
        Assert.True(painted.Wait(TimeSpan.FromMinutes(1)));
        popup.Active = true;
        Assert.Equal(SKColors.Red, MiddlePixel());
        // The wait above took the one release, so a second painting for the frame that shows the
        // sprite would leave a count here. This is checked before the scale changes, because a new
        // size may be painted as well.
        Assert.Equal(0, painted.CurrentCount);

        // A size that has not been painted yet leaves no hole.
        popup.LocalScale = new Vector2(0.3f);
        // At 0.3 the sprite is 60 units or 6 pixels wide, which still covers the middle pixel.
        Assert.Equal(SKColors.Red, MiddlePixel());

        SKColor MiddlePixel()
        {
            using var bitmap = new SKBitmap(108, 240);
            using var canvas = new SKCanvas(bitmap);
            renderer.Draw(canvas, SKRect.Create(108, 240));
            return bitmap.GetPixel(54, 120);
        }
    }

    [Fact]
    public void ASceneIsPaintedAheadOnSeveralThreadsAndItsFirstFrameOnlyDrawsIt()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        var painters = new ConcurrentBag<int>();
        // Square 6 lies at -240 + 40 * 6 = 0, under the pixel that is read below.
        Scene.Root.Add(ScreenRoot.Create("Screen").With([.. Enumerable.Range(0, 12).Select(i =>
            new Node().Sized(40, 40).At(-240 + (40 * i), 0).With(new Image { Sprite = SlowRed($"square {i}") }))]));
        var area = SKRect.Create(108, 240);

        renderer.PaintAhead(area, helpers: 3);
        // The painters work in the background while this thread places what they finish, so it
        // goes on placing until no work is left.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                renderer.PlacePainted();
                return !renderer.IsPainting;
            },
            TimeSpan.FromMinutes(1)));
        Assert.Equal(12, painters.Count);
        Assert.True(painters.Distinct().Count() > 1);

        using var bitmap = new SKBitmap(108, 240);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas, area);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(54, 120));
        // Still twelve: the frame used the rasters as they were and painted none itself.
        Assert.Equal(12, painters.Count);

        Sprite SlowRed(string name) => new(name, new Vector2(40), canvas =>
        {
            painters.Add(Environment.CurrentManagedThreadId);
            // Gives the other threads time to take a square, so that one thread does not paint
            // them all.
            Thread.Sleep(20);
            canvas.DrawColor(SKColors.Red);
        });
    }

    [Fact]
    public void HiddenScreensWaitWhileTheirRehearsalIsPutOff()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var painted = new CountdownEvent(3);
        // The sequence is lazy and makes new nodes each time it is gone through, so it is spread
        // into the scene just once.
        var hidden = Enumerable.Range(0, 3).Select(i => new Node().With(new Image { Sprite = Counted($"hidden {i}") }));
        Scene.Root.Add(ScreenRoot.Create("Screen").With(new Node().Hidden().With([.. hidden])));

        // Two frames are enough to order what a scene hides. Five go by here, and the sprites
        // still have to wait.
        renderer.PutOffRehearsal(TimeSpan.FromMinutes(1));
        for (var frame = 0; frame < 5; frame++)
        {
            MiddlePixel(renderer);
        }

        Assert.False(painted.Wait(TimeSpan.FromMilliseconds(200)));
        renderer.PutOffRehearsal(TimeSpan.Zero);
        // Frames are drawn inside the wait, because hidden sprites are ordered as frames go by.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                MiddlePixel(renderer);
                return painted.Wait(10);
            },
            TimeSpan.FromMinutes(1)));

        Sprite Counted(string name) => new(name, new Vector2(40), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            // The countdown starts at three and takes one signal for each sprite; a fourth would
            // throw.
            painted.Signal();
        });
    }

    [Fact]
    public void WhatIsOrderedAtOnceIsPaintedWithoutFramesToOrderIt()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var painted = new CountdownEvent(6);
        // Square 3 lies at -120 + 40 * 3 = 0, under the pixel that is read below.
        Scene.Root.Add(ScreenRoot.Create("Screen").With([.. Enumerable.Range(0, 6).Select(i =>
            new Node().Sized(40, 40).At(-120 + (40 * i), 0).With(new Image { Sprite = Red($"square {i}") }))]));
        var area = SKRect.Create(108, 240);

        renderer.PaintAhead(area, helpers: 1);
        renderer.OrderAhead();
        // No frame has been drawn and nothing placed up to here, so the two calls above have to
        // get all six painted by themselves.
        Assert.True(painted.Wait(TimeSpan.FromMinutes(1)));
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                renderer.PlacePainted();
                return !renderer.IsPainting;
            },
            TimeSpan.FromMinutes(1)));

        using var bitmap = new SKBitmap(108, 240);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas, area);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(54, 120));

        Sprite Red(string name) => new(name, new Vector2(40), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            painted.Signal();
        });
    }

    /// <summary>
    /// The cases order the same sprite by itself, through the node that shows it, through that node
    /// before it shrinks, and through an image that does not hold it yet. They all end with the
    /// card shown at full size, so the raster ordered has to be of the size that the last frame
    /// needs, or the sprite would be painted a second time.
    /// </summary>
    [Theory]
    [InlineData("sprite")]
    [InlineData("node")]
    [InlineData("node, shrunk to grow in")]
    [InlineData("image, before it is given the picture")]
    public void APictureOrderedAheadIsPaintedInTheBackgroundAndShownWithoutBeingPaintedAgain(string orderedBy)
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var painted = new SemaphoreSlim(0);
        var painters = new List<int>();
        var sprite = new Sprite("card", new Vector2(200), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            // The callback runs on a painter's thread and the test reads the list on its own, so
            // both take the lock.
            lock (painters)
            {
                painters.Add(Environment.CurrentManagedThreadId);
            }

            painted.Release();
        });
        var screen = Scene.Root.Add(ScreenRoot.Create("Screen"));

        // Past the frame that goes through what the scene hides when it starts.
        MiddlePixel(renderer);
        MiddlePixel(renderer);

        var image = new Image { Sprite = sprite };

        // Wider than the picture, which it shows at the size that fits.
        var card = screen.Add(new Node().Sized(400, 200).Hidden().With(image));
        if (orderedBy == "sprite")
        {
            PaintAhead.Sprite(sprite, 1);
        }
        else if (orderedBy.StartsWith("image", StringComparison.Ordinal))
        {
            // Without a sprite the image cannot tell which picture is coming, so the order names
            // it.
            image.Sprite = null;
            PaintAhead.Image(image, sprite);
        }
        else
        {
            // A screen that grows in is ordered at its full size, before it shrinks to start.
            PaintAhead.Node(card);
            card.LocalScale = new Vector2(orderedBy == "node" ? 1 : 0.1f);
        }

        // The card is still hidden, and ordering its picture must not make it show.
        Assert.Equal(SKColors.Black, MiddlePixel(renderer));
        Assert.True(painted.Wait(TimeSpan.FromMinutes(1)));
        card.Active = true;
        // Undoes what the cases changed, so that the same frame is expected from each of them.
        card.LocalScale = Vector2.One;
        image.Sprite = sprite;

        Assert.Equal(SKColors.Red, MiddlePixel(renderer));
        lock (painters)
        {
            // A single entry means that it was painted once, and its thread is not the one that
            // draws.
            Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
        }
    }

    [Fact]
    public void TheBackdropsOfASceneThatIsAskedForArePaintedOnceWhileItIsBuilt()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var painted = new SemaphoreSlim(0);
        var backdrop = new Sprite("backdrop", new Vector2(1080, 2408), canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            painted.Release();
        });
        var wasReady = false;
        var next = new SceneDefinition("Next", () =>
        {
            // As long as the scene takes to build, the backdrop may take to paint.
            wasReady = painted.Wait(TimeSpan.FromSeconds(20));
            return [ScreenRoot.Create("Screen").With(new Node().Stretched().With(new Image { Sprite = backdrop }))];
        })
        {
            // An entry may be null, and the sprite after it is still painted.
            Backdrops = () => [null, backdrop],
        };

        // A backdrop's size follows from that of the frames before.
        Assert.Equal(SKColors.Black, MiddlePixel(renderer));
        Scene.Load(next);
        // Comes after the scene is asked for and before the step that builds it, while only the
        // definition can name the backdrops.
        renderer.PaintNextBackdrops();
        host.Step();

        Assert.True(wasReady);
        Assert.Equal(SKColors.Red, MiddlePixel(renderer));
        // The build took the one release, so a second painting would leave one over.
        Assert.Equal(0, painted.CurrentCount);
    }

    /// <summary>
    /// With or without LeaveLastScene, the backdrop ordered for the next scene has to outlast the
    /// change of scene and count as work under way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneIsPaintedAheadUntilTheBackdropsPaintedWhileItWasBuiltArePlaced(bool leavesTheLastSceneFirst)
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var gate = new ManualResetEventSlim();
        var paintings = 0;
        var backdrop = new Sprite("backdrop", new Vector2(1080, 2408), canvas =>
        {
            // Counted atomically, since two paintings of the backdrop could run on different
            // threads.
            Interlocked.Increment(ref paintings);
            // Keeps the raster unfinished until the test opens the gate. The limit lets the
            // painter go on even if the test fails before that.
            gate.Wait(TimeSpan.FromMinutes(1));
            canvas.DrawColor(SKColors.Red);
        });
        var next = new SceneDefinition(
            "Next", () => [ScreenRoot.Create("Screen").With(new Node().Stretched().With(new Image { Sprite = backdrop }))])
        {
            Backdrops = () => [backdrop],
        };
        Assert.Equal(SKColors.Black, MiddlePixel(renderer));
        Scene.Load(next);
        renderer.PaintNextBackdrops();
        host.Step();
        if (leavesTheLastSceneFirst)
        {
            renderer.LeaveLastScene();
        }

        renderer.PaintAhead(SKRect.Create(108, 240), helpers: 0);
        renderer.PlacePainted();
        // The backdrop is the scene's only picture and its painting cannot get past the gate yet,
        // so there is still something to wait for.
        Assert.True(renderer.IsPainting);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                renderer.PlacePainted();
                return !renderer.IsPainting;
            },
            TimeSpan.FromMinutes(1)));
        Assert.Equal(SKColors.Red, MiddlePixel(renderer));
        // One painting in all: the scene used the raster begun before it was built and did not
        // order another.
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void WhatIsOrderedAheadIsPaintedWhileThePainterIsHeldUpByWhatTheHiddenScreensHold()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var started = new SemaphoreSlim(0);
        using var gate = new ManualResetEventSlim();
        using var painted = new BlockingCollection<string>();
        // Lazy as well: the four nodes come into being when the sequence is spread into the scene.
        var hidden = Enumerable.Range(0, 4).Select(i => new Node().With(new Image { Sprite = Held($"hidden {i}") }));
        Scene.Root.Add(ScreenRoot.Create("Screen").With(new Node().Hidden().With([.. hidden])));

        // The second frame hands the hidden screens to the painter, which is held up by the first that it takes.
        MiddlePixel(renderer);
        MiddlePixel(renderer);
        // From here on the painter is stuck inside a hidden sprite until the gate opens.
        Assert.True(started.Wait(TimeSpan.FromMinutes(1)));

        // A backdrop goes to a thread of the pool, and a small picture to a helper of the painter.
        PaintAhead.Sprite(Red("backdrop", new Vector2(1080, 2408)), 1);
        PaintAhead.Sprite(Red("icon", new Vector2(40)), 1);
        MiddlePixel(renderer);

        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        string[] first;
        try
        {
            // Hidden sprites add their names only past the gate, so the first two names can come
            // only from the orders above. If they do not come within the minute, Take throws.
            first = [painted.Take(timeout.Token), painted.Take(timeout.Token)];
        }
        finally
        {
            // Opened even when Take gives up, since the held sprites wait at the gate without a
            // limit.
            gate.Set();
        }

        // Sorted, because the two are painted on different threads and either may be done first.
        Assert.Equal(["backdrop", "icon"], first.Order());
        // Takes the four names that are left. They all have to be hidden sprites, which shows that
        // none was lost when the orders went ahead of them.
        Assert.Equal(4, Enumerable.Range(0, 4).Count(_ => painted.Take(timeout.Token).StartsWith("hidden", StringComparison.Ordinal)));

        Sprite Held(string name) => new(name, new Vector2(40), canvas =>
        {
            started.Release();
            gate.Wait();
            canvas.DrawColor(SKColors.Red);
            painted.Add(name);
        });

        Sprite Red(string name, Vector2 size) => new(name, size, canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            painted.Add(name);
        });
    }

    [Fact]
    public void TheHelperThatPaintsWhatIsOrderedAheadIsKeptForLaterOrders()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        // For two: a painting gets past the barrier only while a second thread is at another one.
        using var together = new Barrier(2);
        // Holds the threads rather than their ids, since the id of a thread that has ended may be
        // given to a new one.
        var painters = new ConcurrentBag<Thread>();
        Scene.Root.Add(ScreenRoot.Create("Screen"));
        MiddlePixel(renderer);
        MiddlePixel(renderer);

        var first = PaintTwo("first");
        // The same two threads paint both pairs, so no new helper was started for the second.
        Assert.True(first.SetEquals(PaintTwo("second")));

        HashSet<Thread> PaintTwo(string name)
        {
            painters.Clear();
            PaintAhead.Sprite(Paired($"{name} 1"), 1);
            PaintAhead.Sprite(Paired($"{name} 2"), 1);
            MiddlePixel(renderer);
            Assert.True(SpinWait.SpinUntil(() => painters.Count == 2, TimeSpan.FromMinutes(1)));
            return [.. painters];
        }

        // Each is painted only beside the other, so both the painter and its helper paint one.
        Sprite Paired(string name) => new(name, new Vector2(40), canvas =>
        {
            // False after 20 seconds alone. The thread is then left out, and the wait for two
            // painters fails.
            if (together.SignalAndWait(TimeSpan.FromSeconds(20)))
            {
                painters.Add(Thread.CurrentThread);
            }

            canvas.DrawColor(SKColors.Red);
        });
    }

    [Fact]
    public void AStillPictureShowsTheLastFrameAgainWithoutWhatWasPaintedSince()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer(paintsAhead: true);
        using var smallPainted = new SemaphoreSlim(0);

        // Red at the size first shown, blue at the smaller size that the background paints next.
        var sprite = new Sprite("sign", new Vector2(200), canvas =>
        {
            // In frames 108 wide the sign takes 200 / 10 = 20 pixels at first and 10 at half
            // scale, so the bound of 20 tells the two apart.
            var isSmall = canvas.DeviceClipBounds.Width < 20;
            canvas.DrawColor(isSmall ? SKColors.Blue : SKColors.Red);
            if (isSmall)
            {
                smallPainted.Release();
            }
        });
        var sign = Scene.Root.Add(ScreenRoot.Create("Screen")).Add(new Node().Sized(200, 200).With(new Image { Sprite = sprite }));
        Assert.Equal(SKColors.Red, MiddlePixel(renderer));
        sign.LocalScale = new Vector2(0.5f);
        // The smaller size is not painted yet, so the red raster is shown at half scale while the
        // blue one is on its way.
        Assert.Equal(SKColors.Red, MiddlePixel(renderer));
        // Makes sure that the blue raster exists before the still picture is drawn, which could
        // otherwise be red just for lack of it.
        Assert.True(smallPainted.Wait(TimeSpan.FromMinutes(1)));

        using var still = new SKBitmap(108, 240);
        using (var canvas = new SKCanvas(still))
        {
            renderer.DrawStill(canvas, SKRect.Create(108, 240));
        }

        Assert.Equal(SKColors.Red, still.GetPixel(54, 120));
        // An ordinary frame, unlike the still one, takes up what was painted since.
        Assert.Equal(SKColors.Blue, MiddlePixel(renderer));
    }

    [Fact]
    public void PagesLetGoWhenTheWindowIsResizedLeaveNothingOfWhatTheyHeld()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer();
        var full = new Sprite("full", new Vector2(200), canvas => canvas.DrawColor(SKColors.Red));
        var ring = new Sprite("ring", new Vector2(200), canvas =>
        {
            // The stroke reaches 20 to each side of its line, so it covers 0 to 40 and 160 to 200
            // and leaves the middle clear. Red left over from the sprite before would show through
            // there.
            using var paint = new SKPaint { Color = SKColors.Lime, Style = SKPaintStyle.Stroke, StrokeWidth = 40 };
            canvas.DrawRect(20, 20, 160, 160, paint);
        });
        var image = new Image { Sprite = full };
        Scene.Root.Add(ScreenRoot.Create("Screen").With(new Node().Sized(200, 200).With(image)));
        using var large = new SKBitmap(216, 480);
        using var canvas = new SKCanvas(large);
        renderer.Draw(canvas, SKRect.Create(216, 480));
        Assert.Equal(SKColors.Red, large.GetPixel(108, 240));

        // A new size of window starts the pages afresh, and the new raster lands inside where the old one lay.
        image.Sprite = ring;
        Assert.Equal(SKColors.Black, MiddlePixel(renderer));
    }

    [Fact]
    public void SmallSpritesShowFromEveryPageThatTheyOverflowOnto()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer();
        SKColor[] colors = [SKColors.Red, SKColors.Lime, SKColors.Blue];

        // At the screen's own size a sprite of 200 takes a cell of 202, and the first page holds 100 of them. The next
        // scene starts its pages afresh from the surfaces of these.
        for (var scene = 0; scene < 2; scene++)
        {
            // 130 cells are 30 more than the first page holds. Neighbours differ in colour, so a
            // frame that shows the cell next to the right one is found out.
            var cells = Enumerable.Range(0, 130).Select(i => new Image { Sprite = Painted($"{scene}-{i}", colors[i % 3]) }).ToList();
            Scene.Load(new SceneDefinition(
                $"Cells{scene}",
                () => [ScreenRoot.Create("Screen").With([.. cells.Select(cell => new Node().Sized(200, 200).Hidden().With(cell))])]));
            host.Step();
            using var frame = new SKBitmap(1080, 2408);
            using var canvas = new SKCanvas(frame);
            foreach (var (i, cell) in cells.Index())
            {
                // The cells all lie in the same place, so only one may be active when the middle
                // is read.
                cell.Node.Active = true;
                renderer.Draw(canvas, SKRect.Create(1080, 2408));
                cell.Node.Active = false;
                Assert.Equal(colors[i % 3], frame.GetPixel(540, 1204));
            }
        }

        static Sprite Painted(string name, SKColor color) => new(name, new Vector2(200), canvas => canvas.DrawColor(color));
    }

    [Fact]
    public void WhatIsDrawnFollowsEachChangeToTheTreeThatTheRendererKeepsBetweenFrames()
    {
        using var host = new HeadlessHost();
        // Lives through all the changes, while a new renderer made after each one has only the
        // tree to go by. Both have to draw the same.
        using var kept = new Renderer();
        var screen = Scene.Root.Add(ScreenRoot.Create("Screen"));
        var groups = Enumerable.Range(0, 3).Select(i => screen.Add(new Node($"group {i}").At(-300 + (300 * i), 0))).ToArray();
        foreach (var group in groups)
        {
            group.Add(Square(Color.Red).At(0, 100));
            group.Add(Square(Color.Green).At(0, -100).With(Square(Color.White).At(20, 20)));
        }

        // Held by reference, because its parent and its index change below.
        var moved = groups[0].Children[1];
        (string Change, Action Make)[] changes =
        [
            ("a square added", () => groups[1].Add(Square(Color.Black).At(50, 50))),
            ("a square destroyed", () => groups[2].Children[0].Destroy()),
            ("a square moved to another group", () => moved.SetParent(groups[2])),
            ("a square put first", () => groups[1].Children[^1].SiblingIndex = 0),
            ("a group switched off", () => groups[1].Active = false),
            ("a group switched on", () => groups[1].Active = true),
            ("a group faded out", () => groups[2].Alpha = 0),
            ("a group faded half in", () => groups[2].Alpha = 0.5f),
            ("a square sorted on top", () => groups[0].Children[0].Sort = new SortKey(1, 0)),
            ("a group masked", () => groups[2].Sized(100, 100).IsMask = true),
            ("a masking group moved", () => groups[2].At(-100, 0)),
            ("a picture switched off", () => groups[0].Children[0].Require<Image>().Enabled = false),
            ("a picture added", () => groups[0].Add(new Image { Sprite = Sprite.Solid, Color = Color.Red })),
            ("a picture removed", () => moved.Children[0].Require<Image>().Remove()),
            ("a tree copied", () => groups[1].Copy(screen).At(0, 300)),
            ("nothing", () => { }),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            host.Step();
            using var fresh = new Renderer();
            // Compared with ==, so that a failure names the change instead of printing two long
            // lists of corners.
            Assert.True(Quads(fresh) == Quads(kept), $"After {change}");
        }

        // Lists position and colour of the corners in the order recorded, so it also tells
        // differences that another square would cover in the picture. The recording is attached
        // for one frame and taken off before it is disposed of.
        static string Quads(Renderer renderer)
        {
            using var bitmap = new SKBitmap(108, 240);
            using var canvas = new SKCanvas(bitmap);
            using var recording = new QuadRecording();
            renderer.Recording = recording;
            renderer.Draw(canvas, SKRect.Create(108, 240));
            renderer.Recording = null;
            return string.Join(' ', recording.Pages.SelectMany(page => page.Corners).Select(corner => $"{corner.Position}:{corner.Color:x}"));
        }
    }

    [Fact]
    public void ARendererLetsGoOfTheLastScenesNodesOnceItHasDrawnTheNext()
    {
        using var host = new HeadlessHost();
        using var renderer = new Renderer();
        var gone = DrawASceneOnce(renderer);
        Scene.Load(new SceneDefinition("Next", () => [Square(Color.Green)]));
        host.Step();
        // The renderer lets go of the old nodes when it draws the next scene, so this frame has to
        // come before the collection.
        MiddlePixel(renderer);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);

        // Not inlined, so that no reference to the first scene stays on the stack.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference DrawASceneOnce(Renderer renderer)
        {
            var square = Scene.Root.Add(Square(Color.Red));
            MiddlePixel(renderer);
            // A weak reference does not keep the node alive, so after the collection it tells
            // whether anything else did.
            return new WeakReference(square);
        }
    }

    /// <summary>
    /// Draws one frame and returns the colour at the screen's middle, where a node at (0, 0) lies;
    /// with nothing there it is opaque black. Each call is a frame to the renderer, so tests also
    /// call it just to let one go by.
    /// </summary>
    private static SKColor MiddlePixel(Renderer renderer)
    {
        using var bitmap = new SKBitmap(108, 240);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas, SKRect.Create(108, 240));
        return bitmap.GetPixel(54, 120);
    }

    /// <summary>
    /// The side of 200 units is 20 pixels in a frame 108 wide, so a square at the middle covers
    /// pixels 44 to 63 across.
    /// </summary>
    private static Node Square(Color color) =>
        new Node().Sized(200, 200).With(new Image { Sprite = Sprite.Solid, Color = color });
}
