/*
 * Makes tweens for the position, scale, alpha, fill and path of a node, and kills, pauses or plays
 * the tweens that target it. Constructing a Tween also registers it with the host's runner, so
 * nothing else has to start it. The outer lambda given to it runs once, at the first move, and the
 * inner one it returns writes the value at each step. When two tweens drive the same value, both
 * write it and the later made one writes last.
 */
namespace Orehold.Engine.Tweening;

/// <summary>Tweens of nodes and images. Each starts from the value that it finds when it first moves.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float duration) =>
        Vector(node, to, duration, static n => n.Position, static (n, value) => n.Position = value);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float duration) =>
        Vector(node, to, duration, static n => n.LocalPosition, static (n, value) => n.LocalPosition = value);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float duration) =>
        Vector(node, to, duration, static n => n.AnchoredPosition, static (n, value) => n.AnchoredPosition = value);

    /// <summary>
    /// Reads the position again at each step and replaces only X, so whatever else moves Y
    /// meanwhile is kept.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float duration) =>
        Scalar(node, to, duration, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x });

    public static Tween TweenScale(this Node node, Vector2 to, float duration) =>
        Vector(node, to, duration, static n => n.LocalScale, static (n, value) => n.LocalScale = value);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector2(to), duration);

    public static Tween TweenAlpha(this Node node, float to, float duration) =>
        Scalar(node, to, duration, () => node.Alpha, alpha => node.Alpha = alpha);

    /// <summary>
    /// Targets the image's node, so the tween dies with that node and answers to KillTweens on it.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float duration) =>
        Scalar(image.Node, to, duration, () => image.Fill, fill => image.Fill = fill);

    /// <summary>
    /// Kicks the scale up by <paramref name="strength"/> and lets it swing back, <paramref name="vibrato"/> times a second.
    /// </summary>
    public static Tween PunchScale(this Node node, float strength, float duration, int vibrato = 10, float elasticity = 1) =>
        new Tween(node, duration, () =>
        {
            var rest = node.LocalScale;
            // At least 2, because Punch is 0 at both ends and a single swing would have no peak
            // between them. A vibrato of 10 over 0.5 seconds gives 5 swings, with peaks at 1,
            // -0.8, 0.6 and -0.4 of the strength before rest.
            var swings = Math.Max(2, (int)(vibrato * duration));
            return t => node.LocalScale = rest + new Vector2(strength * Easing.Punch(t, swings, elasticity));
        }).Eased(Ease.Linear);

    /// <summary>Moves along a path of world points.</summary>
    public static Tween TweenPath(this Node node, TweenPath path, float duration) =>
        new(node, duration, () => progress => node.Position = path.At(progress));

    /// <summary>
    /// Does not read where the node is: the first move puts it on the path.
    /// </summary>
    public static Tween TweenLocalPath(this Node node, TweenPath path, float duration) =>
        new(node, duration, () => progress => node.LocalPosition = path.At(progress));

    public static void KillTweens(this Node node) => ForEachTween(node, static tween => tween.Kill());

    public static void PauseTweens(this Node node) => ForEachTween(node, static tween => tween.Pause());

    public static void PlayTweens(this Node node) => ForEachTween(node, static tween => tween.Play());

    private static void ForEachTween(Node node, Action<Tween> act)
    {
        // The actions passed in only set flags on the tween, so the list does not change during
        // the loop; the runner drops killed tweens at its next advance.
        foreach (var tween in Host.Current.Tweens.All)
        {
            if (tween.Target == node)
            {
                act(tween);
            }
        }
    }

    private static Tween Vector(Node node, Vector2 to, float duration, Func<Node, Vector2> get, Action<Node, Vector2> set) =>
        new(node, duration, () =>
        {
            var from = get(node);
            return progress => set(node, Vector2.Lerp(from, to, progress));
        });

    private static Tween Scalar(Node node, float to, float duration, Func<float> get, Action<float> set) =>
        new(node, duration, () =>
        {
            var from = get();
            // Progress may leave 0 to 1, and Lerp then extrapolates: from 10 to 30, an incremental
            // linear loop at 1.5 passes gives 40.
            return progress => set(float.Lerp(from, to, progress));
        });
}
