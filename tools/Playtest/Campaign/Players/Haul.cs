/*
 * Estimates a shot by walking it through the mine in small strides. Of creates one instance per
 * shot; Follow advances the point, Strike finds and removes the ore it touches, and Take books the
 * catch. Side hooks make Take call Follow again, so all branches share the remaining ores, the
 * totals and the stilled current.
 */
namespace Orehold.Playtest;

/// <summary>A shot followed in the mind's eye: through mirrors and portals, and along the side hooks.</summary>
internal sealed class Haul(List<SeenOre> ores)
{
    private const float Stride = 0.06f;
    private const float DrillHalfWidth = 0.13f;
    private const float GoldFromKills = 15;
    private const float CaskWorth = 110;
    private const float BagWorth = 40;

    /// <summary>
    /// A copy, since Strike removes ores while the caller rates many angles from the same list.
    /// </summary>
    private readonly List<SeenOre> ahead = [.. ores];
    private float gold = GoldFromKills;
    private float multiplier = 1;
    private float finds;

    /// <summary>The first catch stills the current, except in the digs that are all about timing.</summary>
    private bool isStilled;

    /// <summary>What a shot at that angle seems to be worth, if it is fired after the delay.</summary>
    public static float Of(List<SeenOre> ores, float degrees, float delay)
    {
        var haul = new Haul(ores);
        haul.Follow(Vector2.Zero, Angles.Direction(degrees - 90), delay, takesOne: false);
        // Finds stay outside the multiplier: 15 + 40 gold, doubled, plus a bag of 40 makes 150.
        return (haul.gold * haul.multiplier) + haul.finds;
    }

    private static bool IsInMine(Vector2 point) =>
        MathF.Abs(point.X) < (MineGeometry.Width / 2) + 0.1f && point.Y is > -MineGeometry.Depth and < 0.25f;

    private void Follow(Vector2 point, Vector2 heading, float seconds, bool takesOne)
    {
        var secondsPerStride = Stride / MineTuning.HookFireSpeed;
        for (; IsInMine(point); point += heading * Stride)
        {
            // Once the current is stilled the clock stops, so drifting ores stay where they were
            // at that moment.
            seconds += isStilled ? 0 : secondsPerStride;
            if (Strike(point, seconds) is not { } ore)
            {
                continue;
            }

            switch (ore.Kind)
            {
                case OreKinds.Steel:
                    return;
                // A zero multiplier wipes out the gold too, including gold that another branch
                // catches later.
                case OreKinds.Bomb:
                    (multiplier, finds) = (0, 0);
                    return;
                case OreKinds.Reflect:
                    // The mirror has already left the list, so the next stride cannot strike it
                    // again.
                    heading = Vector2.Reflect(heading, ore.Up);
                    continue;
                // Strike has removed the entrance, so Find can only return its partner. Without
                // one, the portal counts as a catch that pays nothing.
                case OreKinds.Portals when ahead.Find(exit => exit.Kind == ore.Kind && exit.Size == ore.Size) is { } exit:
                    ahead.Remove(exit);
                    point = exit.CentreAfter(seconds);
                    continue;
            }

            Take(ore, seconds);
            if (takesOne)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Takes the first match in list order, not the nearest, and removes it so that it counts once.
    /// </summary>
    private SeenOre? Strike(Vector2 point, float seconds)
    {
        for (var i = 0; i < ahead.Count; i++)
        {
            // Only the drill's very point sets off a mirror or a portal.
            var ore = ahead[i];
            if (ore.IsWithin(ore.Kind is OreKinds.Reflect or OreKinds.Portals ? 0.02f : DrillHalfWidth, point, seconds))
            {
                ahead.RemoveAt(i);
                return ore;
            }
        }

        return null;
    }

    private void Take(SeenOre ore, float seconds)
    {
        isStilled = MineManager.Instance.isFlowMode && BattleManager.Instance.encounterInfo?.mineMode != 1;
        switch (ore.Kind)
        {
            case OreKinds.Gold:
                gold += ore.Value;
                break;
            case OreKinds.Sapphire or OreKinds.Ruby or OreKinds.Stone:
                multiplier *= ore.Value;
                break;
            case OreKinds.Cask or OreKinds.Bag:
                finds += ore.Kind == OreKinds.Cask ? CaskWorth : BagWorth;
                break;
            case OreKinds.Claw or OreKinds.Dig:
                // Both arms start at the same time, but the second finds only what the first has
                // left. The recursion ends because every strike shortens the list.
                Follow(ore.CentreAfter(seconds), ore.Right, seconds, takesOne: ore.Kind == OreKinds.Claw);
                Follow(ore.CentreAfter(seconds), -ore.Right, seconds, takesOne: ore.Kind == OreKinds.Claw);
                break;
        }
    }
}
