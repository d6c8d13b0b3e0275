/*
 * Carries out the map changes that MineItemsView asks for when a booster is used. The pipe methods
 * play an animation and last as long as it does, AllMinesGoAway draws the ores to the pipe and
 * empties the map, and ChangeAllOreToAnother turns one kind of ore into another under an effect.
 * All are coroutines, so nothing happens until they are run.
 */
namespace Orehold.Game.Mining;

// What boosters do to the map.
public sealed partial class MineManager
{
    /// <summary>By now the effect covers the ore, which can change unseen.</summary>
    private const float ConversionSeconds = 0.2f;

    public AnimationControllerBaseUI pipeAnim = null!;

    public IEnumerator<Wait> ShowPipe() => PipeAnim("Start");

    public IEnumerator<Wait> PipeHide() => PipeAnim("Disappear");

    public IEnumerator<Wait> PipeAnim(string animation)
    {
        pipeAnim.Node.Active = true;
        pipeAnim.PlayAnimation(animation, force: true);
        yield return Wait.Seconds(pipeAnim.GetAnimationDuration(animation));
    }

    public IEnumerator<Wait> AllMinesGoAway(float time)
    {
        foreach (var ore in Minerals)
        {
            // A tween still running would compete with the two started below.
            ore.Node.KillTweens();
            ore.Node.TweenPosition(pipeAnim.Node.Position, time).Eased(Ease.InQuad);
            ore.Node.TweenScale(MineGeometry.OreScale / 3, time).Eased(Ease.InQuad);
        }

        // The map is cleared only when the ores have arrived.
        yield return Wait.Seconds(time);
        ClearMap();
    }

    public IEnumerator<Wait> ChangeAllOreToAnother(string origin, string target, Func<Node> effect)
    {
        // FindAll makes a separate list, so the ores are still known for the final Render after
        // their kind has changed.
        var changed = Minerals.FindAll(ore => ore.Kind == origin);
        foreach (var ore in changed)
        {
            // The twin on a flowing map has already changed along with its ore.
            if (ore.Kind == origin)
            {
                var range = MineTuning.GoldInStone(ore.mineInfo.Size);
                var row = ore.mineInfo.ShallowCopy();
                // The upper bound is left out of the draw, hence the + 1: a range of 2 to 4 can
                // give 2, 3 or 4.
                row.Value.Add(Dice.Range(range[0], range[1] + 1));
                row.ContentType = target;
                ore.mineInfo = row;
                ore.flowModeClone?.mineInfo = row;
            }

            // An effect over a hidden ore would give its place away.
            if (!ore.mineInfo.isHide)
            {
                MineEffects.Play(effect, ore.Node.Position);
            }
        }

        yield return Wait.Seconds(ConversionSeconds);
        // The data changed before the wait, but the look changes only now. Hidden ores stay
        // hidden.
        changed.ForEach(ore => ore.Render(ignoreHide: false));
    }
}
