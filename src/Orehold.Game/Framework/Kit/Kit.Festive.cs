namespace Orehold.Game.Framework;

// The dressing of the screens that give or celebrate something.
public static partial class Kit
{
    /// <summary>A glittering backdrop that hides the scene, for a screen without a panel. It fills its parent.</summary>
    public static Node Treasury(params ReadOnlySpan<Node> scenery) =>
        Group().Stretched().Named("Treasury")
            .With(Image("ui/treasury").Faded(0.92f), RigView.Ui("ui/glitter", loop: "Idle", realTime: true))
            .With(scenery);

    /// <summary>Scenery for the foot of the screen: heaps of gold in both corners.</summary>
    public static Node Hoard() => AtFoot("ui/hoard");

    /// <summary>Scenery for the foot of the screen: what is left of the wall.</summary>
    public static Node Ruins() => AtFoot("ui/ruins");

    /// <summary>A shower of paper, each time that its node appears.</summary>
    public static Node Confetti() => RigView.Ui("ui/confetti", realTime: true).With(new PlayOnShow("Start"));

    /// <summary>A glint that comes and goes.</summary>
    /// <param name="phase">From 0 to 1, so that neighbours take turns.</param>
    public static Node Sparkle(float size, float phase = 0) => Icon("ui/sparkle", size).With(new Twinkle(phase));

    /// <summary>A figure that loops one clip, also while the game is paused. A negative scale makes it face right.</summary>
    public static Node Figure(string rig, string clip, float scale) =>
        RigView.Ui(rig, clip, realTime: true, staggered: true).Scaled(scale, MathF.Abs(scale));

    /// <summary>The king, looking over an edge that lies at the node's origin, and holding on to it.</summary>
    public static Node PeekingKing(Node edge) =>
        Group().With(
            Image("ui/king-peeking").At(0, 90).With(new Floating(new Vector2(0, 6), 2.4f)),
            edge,
            Image("ui/king-grip").At(-108, 0),
            Image("ui/king-grip").At(110, 0));

    private static Node AtFoot(string picture) => Image(picture).Pivoted(Anchors.Bottom).At(Anchors.Bottom, 0, 0);
}
