namespace Orehold.Game.Battle;

// Spent shots are kept for the next volley: an army fires hundreds a second.
public sealed partial class BattleManager
{
    private readonly Stack<Projectile> spareShots = [];

    internal Projectile TakeSpareShot() =>
        spareShots.TryPop(out var shot) ? shot : battleProjectileParent.Add(ShotLayout.Build()).Require<Projectile>();

    internal void KeepSpareShot(Projectile shot) => spareShots.Push(shot);
}
