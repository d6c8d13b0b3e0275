namespace Orehold.Game.Battle;

/// <summary>
/// Draws the fighters on one side of the wall a step aside from each other, and a large crowd a little smaller, so that no
/// face is hidden. It changes only their looks: where they stand, and so whom they can reach, stays as it is.
/// </summary>
public sealed class CrowdSpacing : Component
{
    public const float LongestStep = 1.9f;

    /// <summary>A larger crowd has no room to step into, and comparing every pair would get costly.</summary>
    private const int LargestCrowd = 80;

    /// <summary>Figures are a little taller than wide.</summary>
    private const float DepthShare = 1.1f;
    private const float PushRate = 9;
    private const float ReturnRate = 0.6f;
    private const float TopSpeed = 2.8f;
    private const float SmallestSize = 0.7f;
    private const float SizeChangeRate = 0.18f;
    private const float LongestFrame = 1 / 30f;

    /// <summary>Where the fighters are drawn: across it their whole bodies, from its bottom to its top their feet.</summary>
    public required Box ground;
    public required bool isBehindWall;

    /// <summary>How many the ground holds at full size.</summary>
    public required int capacity;

    private readonly Figure[] figures = new Figure[LargestCrowd];
    private int count;
    private float size = 1;

    protected override void OnLateUpdate()
    {
        var battle = BattleManager.Instance;
        var seconds = MathF.Min(Time.Delta, LongestFrame);
        count = 0;
        Gather(battle.aliveBattleMinions);
        Gather(battle.aliveBattleEnemies);
        var fittingSize = Math.Clamp(MathF.Sqrt((float)capacity / Math.Max(1, count)), SmallestSize, 1);
        size += Math.Clamp(fittingSize - size, -SizeChangeRate * seconds, SizeChangeRate * seconds);
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 1; j < count; j++)
            {
                PushApart(ref figures[i], ref figures[j]);
            }

            Step(figures[i], seconds);
        }
    }

    private static void PushApart(ref Figure first, ref Figure second)
    {
        var gap = (first.Middle - second.Middle) / new Vector2(1, DepthShare);
        var reach = first.Radius + second.Radius;
        if (gap.LengthSquared() < reach * reach)
        {
            var push = (gap == Vector2.Zero ? Vector2.UnitY : gap.Normalized()) * (reach - gap.Length());
            first.Push += push;
            second.Push -= push;
        }
    }

    private static Vector2 AtMost(Vector2 vector, float length) =>
        vector.Length() > length ? vector.Normalized() * length : vector;

    private void Gather(List<BattleCharacter> fighters)
    {
        for (var i = 0; i < fighters.Count && count < LargestCrowd; i++)
        {
            if (fighters[i] is { isDead: false, isPreDead: false } fighter
                && isBehindWall != (fighter.isEnemy || fighter.Traits.IsOutside))
            {
                figures[count++] = new Figure(fighter, size);
            }
        }
    }

    private void Step(in Figure figure, float seconds)
    {
        var fighter = figure.Fighter;
        if (fighter.isBoss || (fighter.isEnemy && !fighter.canMove()))
        {
            return;
        }

        fighter.look.Scaled(size);
        var speed = AtMost((figure.Push * PushRate) - (fighter.Sidestep * ReturnRate), TopSpeed);
        var sidestep = AtMost(fighter.Sidestep + (speed * seconds), LongestStep);
        var (lowest, highest) = RoomFor(fighter);

        // Whoever stands at his place is drawn wholly on the ground, so that no rank hides the wall or leaves the screen. One
        // who has walked off it is not drawn back, or he would be drawn away from whom he fights.
        fighter.Sidestep = !fighter.isEnemy && fighter.Position == fighter.startPosition
            ? Vector2.Clamp(sidestep, lowest, highest)
            : Vector2.Clamp(sidestep, Vector2.Min(lowest, Vector2.Zero), Vector2.Max(highest, Vector2.Zero));
    }

    /// <summary>The sidesteps that keep the whole body on the ground, however wide it is.</summary>
    private (Vector2 Lowest, Vector2 Highest) RoomFor(BattleCharacter fighter)
    {
        var reach = fighter.Reach;
        var (left, right) = fighter.IsFacingRight ? (reach.Min.X, reach.Max.X) : (-reach.Max.X, -reach.Min.X);
        var lowest = new Vector2(ground.Min.X - (left * size), ground.Min.Y) - fighter.Position;
        var highest = new Vector2(ground.Max.X - (right * size), ground.Max.Y) - fighter.Position;
        if (lowest.X > highest.X)
        {
            (lowest.X, highest.X) = ((lowest.X + highest.X) / 2, (lowest.X + highest.X) / 2);
        }

        return (lowest, highest);
    }

    private struct Figure(BattleCharacter fighter, float size)
    {
        public readonly BattleCharacter Fighter = fighter;

        public readonly Vector2 Middle = fighter.isBoss ? MiddleOfBoss(fighter) : fighter.ShownPosition;
        public readonly float Radius = fighter.isBoss ? 2.2f : size * (fighter.characterInfo.rarity >= 2 ? 0.9f : 0.75f);
        public Vector2 Push;

        /// <summary>A boss is drawn behind its place, and hides whoever stands further back.</summary>
        private static Vector2 MiddleOfBoss(BattleCharacter boss) =>
            boss.Position + new Vector2(boss.IsFacingRight ? -0.7f : 0.7f, 0.7f);
    }
}
