namespace Orehold.Game.Mining;

// Laying a map out.
public sealed partial class MineManager
{
    /// <summary>Seconds that a new map takes to fly out of the pipe.</summary>
    public const float animTime = 1.3f;

    /// <summary>Holds the map and the hooks. Its origin is the hooks' pivot, so scaling it keeps every shot the same.</summary>
    public Node field = null!;

    /// <summary>The map: every ore that no hook carries is a child of it.</summary>
    public Node parent = null!;
    public MineReskin flowMineReskin = null!;

    /// <summary>The dry mine's backdrop, which takes the look of the chapter's landscape.</summary>
    public WorldSprite earth = null!;

    /// <summary>The mine is flooded, and stays so for the rest of the run.</summary>
    public bool isFlowMode;

    /// <summary>The length of the current map's belt of ores, in screen widths; 0 when the map stands still.</summary>
    public float flowModeValue { get; private set; }

    public static List<Mineral> Minerals => Scene.FindAll<Mineral>();

    /// <summary>The ores of "seed" or "seed|variant": those that every variant has, and the variant's own.</summary>
    public static List<MiningMapInfo> RowsOf(string mapKey)
    {
        var parts = mapKey.Split('|');
        return CSVLoader.Instance.miningMap[parts[0]]
            .FindAll(row => row.Groups is [] or ["", ..] || (parts is [_, var group, ..] && row.Groups.Contains(group)));
    }

    public void RefreshMap(bool withAnim, bool refreshPick)
    {
        collectedMinions.Clear();
        Run(GenerateMinerals(refreshPick, withAnim));
    }

    public void ClearMap() => parent.DestroyChildren();

    public IEnumerator<Wait> GenerateMinerals(bool refreshPick, bool animated)
    {
        ClearMap();
        pickMap(refreshPick);
        flowModeValue = CSVLoader.Instance.seedNameToInfo[key].flowMode;
        if (flowModeValue > 0 && !isFlowMode)
        {
            Flood();
        }

        foreach (var (index, row) in RowsOf(key).Index())
        {
            var place = formalizePosition(row.pos);
            var ore = PlaceOre(row, $"mineral{index}", place, animated, twin: null);
            if (flowModeValue > 0)
            {
                var belt = new Vector2(flowModeValue * MineGeometry.Width, 0);
                PlaceOre(row, $"mineral{index}flow", place + belt, animated, twin: ore);
            }
        }

        // The map is seen as the view slides down to it or its ores fly in: they are painted meanwhile, not by that frame.
        PaintAhead.Node(parent);
        mapName = null;
        if (animated)
        {
            yield return Wait.Seconds(animTime);

            // The fly-in's last step comes after the routines of its frame, and the drift must start from where it ends.
            yield return Wait.NextFrame;
        }

        Minerals.ForEach(ore => ore.StartMove());
    }

    private void Flood()
    {
        isFlowMode = true;
        flowMineReskin.Reskin();
    }

    private Mineral PlaceOre(MiningMapInfo row, string name, Vector2 place, bool animated, Mineral? twin)
    {
        var ore = parent.Add(MineralLayout.Build(row).Named(name).At(place.X, place.Y)).Require<Mineral>();
        ore.Init(row, twin);
        if (animated)
        {
            ore.Node.Position = pipeAnim.Node.Position;
            ore.Node.TweenLocalPosition(place, animTime).Eased(Ease.OutBack);
        }

        return ore;
    }
}
