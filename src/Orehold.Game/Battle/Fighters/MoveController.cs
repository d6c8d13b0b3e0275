/*
 * Adds up frame time while enabled and drops one puff whenever 0.3 seconds have gathered;
 * StartSpawnDust also restarts the count.
 */
namespace Orehold.Game.Battle;

/// <summary>Leaves puffs of dust behind a walking figure.</summary>
public sealed class MoveController : Component
{
    /// <summary>
    /// Compared with summed Time.Delta, so it is in seconds in spite of its name.
    /// </summary>
    private const float dustGenerationDistance = 0.3f;

    /// <summary>Seconds walked since the last puff.</summary>
    private float moveDistance;

    public MoveController() => Enabled = false;

    public void StartSpawnDust() => (Enabled, moveDistance) = (true, 0);

    public void StopSpawnDust() => Enabled = false;

    protected override void OnUpdate()
    {
        moveDistance += Time.Delta;
        if (moveDistance >= dustGenerationDistance)
        {
            moveDistance = 0;
            // The puff hangs two levels above the walker, or on the scene root, so it does not
            // move along with him.
            var ground = Node.Parent?.Parent ?? Scene.Root;
            BattleEffects.Play(BattleEffects.Dust, ground, ground.ToLocal(Node.Position)).Sort = Node.Sort ?? default;
        }
    }
}
