namespace Orehold.Game.Mining;

// The rope: its length, its bends and its jumps.
public partial class HookController
{
    /// <summary>Where the rope passes a point twice, an earlier stretch has to be this much nearer to count.</summary>
    private const float StretchPreference = 0.3f;

    public static Vector2 Reflect(Vector2 direction, Vector2 normal) => Vector2.Reflect(direction, normal);

    public void UpdateLineLength(float length)
    {
        line.Length = length;
        hook.LocalPosition = new Vector2(0, -length);
        for (var i = 0; i < ores.Children.Count; i++)
        {
            ores.Children[i].Position = PointAt(ores.Children[i].Get<Mineral>()!.placeOnRope);
        }
    }

    /// <summary>A world point measured by the rope: x beside it, and y along it from the drill towards the machine.</summary>
    public Vector2 PlaceOf(Vector2 point)
    {
        var (best, leastMiss, passed) = (Vector2.Zero, float.MaxValue, 0f);
        foreach (var stretch in Enumerable.Reverse(lines))
        {
            var local = stretch.Node.ToLocal(point);
            var miss = Vector2.Distance(local, new Vector2(0, Math.Clamp(local.Y, -stretch.Length, 0)));
            passed += stretch.Length;
            if (miss + StretchPreference < leastMiss)
            {
                (best, leastMiss) = (local + new Vector2(0, passed), miss);
            }
        }

        return best;
    }

    public void reflect(Mineral mirror)
    {
        UpdateLineLength(currentDistance + hookLength);
        ContinueFrom(hook.Position, MineGeometry.RotationAlong(Reflect(-hook.Up, mirror.Node.Up)));
    }

    /// <summary>One jump uses up every portal of that colour.</summary>
    public void teleport(Mineral entry)
    {
        var colour = entry.mineInfo.ContentFullType;
        var exits = MineManager.Minerals.FindAll(ore => ore != entry && ore.mineInfo.ContentFullType == colour);
        if (exits.Count == 0)
        {
            Log.Info("没有找到匹配的传送门");
            StartPullBack();
            return;
        }

        exits.ForEach(exit => exit.UseUp());
        isProcessing = true;
        UpdateLineLength(currentDistance + hookLength);
        ContinueFrom(exits.RandomItem()!.Node.Position, hook.Rotation);
    }

    // The catch follows the rope round mirrors and through portals, like beads on a string.
    private Vector2 PointAt(Vector2 place)
    {
        var index = lines.Count - 1;
        while ((place.Y -= lines[index].Length) > 0 && index > 0)
        {
            index--;
        }

        return lines[index].Node.ToWorld(place);
    }

    private void ContinueFrom(Vector2 position, float rotation)
    {
        var stretch = Node.Add(HookLayout.Line());
        (stretch.Position, stretch.Rotation) = (position, rotation);
        lines.Add(stretch.Require<Rope>());
        stretch.Add(hook);
        UpdateLineLength(0);
        createFireHook(0);
    }

    private void DropLastLine()
    {
        var dropped = line;
        lines.Remove(dropped);
        startPoint.Add(hook);
        UpdateLineLength(currentDistance);
        dropped.Node.Destroy();
    }
}
