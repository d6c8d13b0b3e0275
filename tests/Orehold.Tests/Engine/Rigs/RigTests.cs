/*
 * Checks how a rig poses its bones, shows its parts and plays its clips, by running the small
 * puppet rig in a headless host. Each test starts with one puppet placed and no clip playing,
 * plays or changes something, lets the host run for a set time and then looks at the result. Poses
 * are read as the hand bone's world position, with (1, 1) as rest, and parts as the colour of one
 * pixel in a saved frame. Clip keys add to the rest pose, so Raised, with its y of -200, lifts the
 * hand from 1 to 3.
 */
using SkiaSharp;

namespace Orehold.Tests.Engine.Rigs;

public sealed class RigTests : IDisposable
{
    /// <summary>
    /// Must stay above the rig: field initializers run in textual order, and placing the rig loads
    /// files that this host supplies.
    /// </summary>
    private readonly HeadlessHost host = PuppetRig.CreateHost();
    private readonly Rig rig = Place(PuppetRig.Path);

    public void Dispose() => host.Dispose();

    [Fact]
    public void BonesFollowThePlanTheClipAndTheMirrorWithYUp()
    {
        var mirrored = Place("test/mirrored");
        AssertHandAt(1, 1, rig);
        // The half scale brings (1, 1) to (0.5, 0.5), and the mirror turns only x negative.
        AssertHandAt(-0.5f, 0.5f, mirrored);

        rig.Play("Swing");
        host.Run(2);

        // Swing is over after 1.5 seconds and its last pose holds. The arm's 90 degrees with y
        // down are -90 with y up, so the hand that pointed right from (0, 1) now hangs one unit
        // below it, at the origin.
        AssertHandAt(0, 0, rig);
        Assert.Equal(-90, rig.BoneInWorld(rig.Data!.FindBone("hand")).Rotation, 1e-2f);
    }

    [Fact]
    public void PartsAreCutFromTheSheetAndChangeWithSkinsAndKeys()
    {
        Assert.Equal(SKColors.Red, HandColor());
        rig.SetSkin("cold");
        Assert.Equal(SKColors.Blue, HandColor());

        rig.SetSkin("default");
        // The part key comes at 0.2 seconds, so the hand is still red at first. The alpha key is a
        // step: the hand stays opaque until the clip's end at 1 second and then leaves the black
        // background.
        rig.Play("Vanish");
        Assert.Equal(SKColors.Red, HandColor());
        host.Run(0.5f);
        Assert.Equal(SKColors.Blue, HandColor());
        host.Run(1);
        Assert.Equal(SKColors.Black, HandColor());
    }

    [Fact]
    public void ALookShowsWhereverTheSkinLeavesThePlainPartUntilTheRigIsChanged()
    {
        rig.SetLook("spring");
        Assert.Equal(SKColors.Lime, HandColor());
        // The bare skin names a part for another slot, so the hand still takes its part from the
        // look. The cold skin names the hand itself and wins over the look.
        rig.SetSkin("bare");
        Assert.Equal(SKColors.Lime, HandColor());
        rig.SetSkin("cold");
        Assert.Equal(SKColors.Blue, HandColor());
        rig.SetSkin("default");
        Assert.Equal(SKColors.Lime, HandColor());

        // Setting the data counts as a change even when it is the same object, and clears the
        // look.
        rig.Data = rig.Data;
        Assert.Equal((null, SKColors.Red), (rig.Look, HandColor()));
    }

    [Fact]
    public void AOneShotCompletesOnceAndStaysCurrentWhileALoopCompletesEachPass()
    {
        List<string> completed = [];
        rig.Completed += completed.Add;
        rig.Play("Swing");
        host.Run(5);
        Assert.Equal("Swing", rig.CurrentClip);

        rig.Play("Idle", loop: true);
        host.Run(2.5f);
        // Swing ends once within its 5 seconds; Idle lasts 1 second, so 2.5 seconds hold two full
        // passes.
        Assert.Equal(["Swing", "Idle", "Idle"], completed);
    }

    [Fact]
    public void AQueuedClipStartsTheMixTimeEarlyAndBlendsIn()
    {
        rig.Mix = 0.2f;
        rig.Play("Vanish");
        rig.Queue("Raised");

        // Vanish lasts 1 second, so with a mix of 0.2 Raised starts at 0.8. At 0.9 the blend is
        // half done and the hand is halfway from 1 to 3; at 1.0 it is complete.
        host.Run(0.75f);
        Assert.Equal("Vanish", rig.CurrentClip);
        host.Run(0.15f);
        AssertHandAt(1, 2, rig);
        host.Run(0.1f);
        AssertHandAt(1, 3, rig);
    }

    [Fact]
    public void AClipThatLeavesABoneAloneBlendsItBackFromTheClipBefore()
    {
        rig.Mix = 0.2f;
        rig.Play("Raised");
        host.Run(0.5f);
        // Vanish has no keys for the arm, so its rest pose is the target: the hand sinks from 3
        // through 2 to 1 over the mix time.
        rig.Play("Vanish");

        host.Run(0.1f);
        AssertHandAt(1, 2, rig);
        host.Run(0.1f);
        AssertHandAt(1, 1, rig);
    }

    [Fact]
    public void APauseOutlastsLaterPlaysAndOnlyRealTimeRigsIgnoreTheTimeScale()
    {
        rig.IsPaused = true;
        rig.Play("Idle", loop: true);
        host.Run(0.5f);
        (rig.IsPaused, Time.Scale) = (false, 0);
        host.Run(0.25f);
        AssertHandAt(1, 1, rig);

        rig.IsRealTime = true;
        host.Run(0.25f);
        // Idle moves the arm 100 units a second, so 1.25 shows that just this last quarter second
        // counted, not the paused or the scaled time before it.
        AssertHandAt(1.25f, 1, rig);
    }

    [Fact]
    public void MissingClipsAndSkinsAreLoggedAndChangeNothing()
    {
        rig.Play("Idle");
        rig.SetSkin("cold");

        rig.Play("Dance");
        rig.SetSkin("hot");

        Assert.Equal(("Idle", "cold", 2), (rig.CurrentClip, rig.Skin, host.Log.Warnings.Count));
    }

    [Fact]
    public void ACopyPlaysOnByItself()
    {
        rig.Play("Swing");
        rig.Queue("Raised");
        var copy = rig.Node.Copy(Scene.Root).Require<Rig>();

        // Playing a clip also drops the queue. Otherwise Raised would follow here too, as it does
        // on the copy, and leave the hand at 3.
        rig.Play("Vanish");
        host.Run(2);

        AssertHandAt(1, 3, copy);
        AssertHandAt(1, 1, rig);
    }

    [Fact]
    public void StaggeringShiftsThePoseOfLoopsButNotTheirTiming()
    {
        var neighbour = Place(PuppetRig.Path);
        foreach (var member in (Rig[])[rig, neighbour])
        {
            member.IsStaggered = true;
            member.Play("Idle", loop: true);
        }

        host.Step();

        // Idle carries the hand one unit along x in each pass, so a distance over 0.2 means poses
        // more than a fifth of a pass apart, while the clip times stay equal.
        Assert.True(Vector2.Distance(Hand(rig), Hand(neighbour)) > 0.2f);
        Assert.Equal(rig.ClipTime, neighbour.ClipTime);
    }

    [Fact]
    public void BoundsCoverWhatIsShownAndAClipCanBeSweptWithoutPlayingIt()
    {
        var atRest = rig.ShownBounds();
        Assert.Equal(new Vector2(1, 1), atRest.Min);
        Assert.Equal(new Vector2(1.8f, 1.8f), atRest.Max);

        var swept = rig.ShownBoundsThrough("Swing", moments: 5);

        // The first point lies in the hand's square at the end of the swing, when it hangs below
        // and right of the origin; the second lies in the square at rest. The sweep has to join
        // both.
        Assert.True(swept.Contains(new Vector2(0.4f, -0.4f)) && swept.Contains(new Vector2(1.7f, 1.7f)));
        Assert.Null(rig.CurrentClip);
        AssertHandAt(1, 1, rig);
    }

    [Fact]
    public void AClipGivesEachPartThatItShowsTheLargestSizeThatItsBonesReach()
    {
        var atRest = Assert.Single(rig.LargestShownThrough("Swing", moments: 5)).Scale;
        var grown = Assert.Single(rig.LargestShownThrough("Grow", moments: 5)).Scale;
        var swapped = rig.LargestShownThrough("Vanish", moments: 5);

        Assert.Equal(4 * atRest, grown, 1e-3f);
        // Vanish shows the plain hand until 0.2 seconds and the blue part after that, so both are
        // reported.
        Assert.Equal(["blue", "hand"], swapped.Select(part => part.Sprite.ToString()).Order());
        Assert.Null(rig.CurrentClip);
        AssertHandAt(1, 1, rig);
    }

    private static Rig Place(string path) => Scene.Root.Add(new Node()).Add(new Rig { Data = Assets.Rig(path) });

    private static Vector2 Hand(Rig puppet) => puppet.BoneInWorld(puppet.Data!.FindBone("hand")).Position;

    private static void AssertHandAt(float x, float y, Rig puppet)
    {
        Assert.Equal(x, Hand(puppet).X, 1e-3f);
        Assert.Equal(y, Hand(puppet).Y, 1e-3f);
    }

    private SKColor HandColor()
    {
        var path = Path.Combine(host.DataFolder, "frame.png");
        host.SavePng(path, 108);
        using var picture = SKBitmap.Decode(path);
        // The hand's square spans 1 to 1.8 units right of and above the origin, and this pixel
        // lies inside it while the arm is at rest. Use it only with clips that leave the bones
        // alone.
        return picture.GetPixel(54 + 14, 120 - 14);
    }
}
