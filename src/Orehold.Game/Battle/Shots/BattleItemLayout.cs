namespace Orehold.Game.Battle;

/// <summary>Ground items: one with an "Idle" clip lingers under the fighters, any other bursts over them.</summary>
public static class BattleItemLayout
{
    private const float LingerSeconds = 4;
    private const float FadeSeconds = 0.5f;

    public static Node Build(string kind)
    {
        var node = RigView.World("battleItem/" + kind).As(out AnimationControllerBase rig).With(new BattleItem());
        if (rig.HasAnimation("Idle"))
        {
            rig.PlayAnimationOnceWithFollowing("Start", "Idle");
            node.TweenAlpha(0, FadeSeconds).Delayed(LingerSeconds).OnComplete(node.Destroy);
            return node.Sorted(SortLayers.Ground, order: 100);
        }

        node.Add(new BattleParticle()).StartPlay("Start");
        return node.Sorted(SortLayers.Effects);
    }
}
