namespace Orehold.Game.Mining;

// The rope: its length, its bends and its jumps.
public partial class HookController
{
    public void UpdateLineLength(float length)
    {
        line.Length = length;
        hook.LocalPosition = new Vector2(0, -length);
    }

    public void reflect(Mineral mirror)
    {
        UpdateLineLength(line.Length + hookLength);
        var heading = Vector2.Reflect(-hook.Up, mirror.Node.Up);
        ContinueFrom(hook.Position, Angles.Of(heading) + 90);
    }

    /// <summary>One jump uses up every portal of that colour.</summary>
    public void teleport(Mineral entry)
    {
        var exits = MineManager.Minerals.FindAll(ore => ore != entry && ore.mineInfo.ContentFullType == entry.mineInfo.ContentFullType);
        if (exits.Count == 0)
        {
            Log.Info("没有找到匹配的传送门");
            StartPullBack();
            return;
        }

        exits.ForEach(exit => exit.UseUp());
        isProcessing = true;
        UpdateLineLength(line.Length + hookLength);
        ContinueFrom(exits.RandomItem()!.Node.Position, hook.Rotation);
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
        line.Node.Add(hook);
        UpdateLineLength(line.Length);
        dropped.Node.Destroy();
    }
}
