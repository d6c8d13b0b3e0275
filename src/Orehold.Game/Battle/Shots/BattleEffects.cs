namespace Orehold.Game.Battle;

/// <summary>Places one-shot rigs on the field.</summary>
public static class BattleEffects
{
    /// <summary>Plays the rig once, in front of the fighters, and removes it at the end of the clip.</summary>
    public static Node Play(string path, Node parent, Vector2 localPosition, string clip = "Start")
    {
        var node = parent.Add(RigView.World(path).At(localPosition.X, localPosition.Y).Sorted(SortLayers.Effects));
        node.Add(new BattleParticle()).StartPlay(clip, node.Require<AnimationControllerBase>().GetAnimationDuration(clip));
        return node;
    }
}
