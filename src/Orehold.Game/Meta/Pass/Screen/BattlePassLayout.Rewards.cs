namespace Orehold.Game.Meta;

// The reward tab: a rail of levels beside three lanes.
public static partial class BattlePassLayout
{
    private const float RowHeight = 230;
    private const float RailX = -430;
    private const float FirstLaneX = -196;
    private const float LanePitch = 288;
    private const float LaneHeadingHeight = 92;

    private static Node RewardList()
    {
        var content = Kit.Group(Screen.Width, 0);
        return Kit.Group().With(
            Lane(0, "BPTrackFree", Color.Hex(0x2C6B62), SpriteUtils.TypeBkSprite("a")),
            Lane(1, "BPTrackGold", Color.Hex(0x96562E), SpriteUtils.RarityBkSprite(3)),
            Lane(2, "BPTrackDiamond", Color.Hex(0x2856B0), SpriteUtils.RarityBkSprite(1)),
            Kit.Label(Kit.Term("BPLevelHeading"), Theme.BodySize, 170).Tinted(Theme.Mist).At(Anchors.Top, RailX, -52),
            ScrollView.Create(content).Stretched(top: LaneHeadingHeight)
                .With(new SimpleRecycler
                {
                    content = content,
                    itemTemplate = LevelRow,
                    itemHeight = RowHeight,
                    totalItemCount = 0,
                }));
    }

    private static Node Lane(int track, string term, Color color, Sprite? plate)
    {
        var margin = (Screen.Width - LanePitch + 16) / 2;
        var x = FirstLaneX + (track * LanePitch);
        return Kit.Group().Stretched(left: margin + x, right: margin - x).With(
            Kit.Image("ui/rounded").Stretched(top: 20, bottom: -60).Tinted(color),
            Kit.Image(LanePitch - 8, 80).Set<Image>(image => image.Sprite = plate).At(Anchors.Top, 0, -52)
                .With(Kit.Label(Kit.Term(term), 42, 250).At(0, 4)));
    }

    private static Node LevelRow()
    {
        var rewards = RewardCells(176, FirstLaneX, LanePitch, y: 0);
        return Kit.Group().With(
            Kit.Group(1000, 4).At(Anchors.Bottom, 20, 0).With(Kit.Fill(Theme.Ink.WithAlpha(0.25f))),
            Kit.Bar(RowHeight - 106, 46, Theme.Gold).Rotated(-90).At(RailX, -RowHeight / 2).As(out var progress),
            Kit.Icon("ui/level-badge", 132).At(RailX, 0).With(Kit.Label("", 52, 110).At(0, 3).As(out var number)))
            .With(rewards)
            .With(new ReferenceCollector(("Level", number), ("progress", progress)).WithArray("rewards", rewards));
    }

    private static Node[] RewardCells(float size, float firstX, float pitch, float y) =>
        [.. Enumerable.Range(0, BattlePassManager.TrackCount).Select(track => RewardCell(size).At(firstX + (track * pitch), y))];

    private static Node RewardCell(float size)
    {
        var glow = Kit.Icon("ui/glow", size * 2).Tinted(Theme.Gold).With(new ScaleAndFade { scale = 1.1f });
        var outline = Kit.Image("ui/rounded", size + 10, size + 10);
        var ticket = Kit.Image(size * 0.5f, size * 0.4f).At(Anchors.TopRight, size * -0.08f, size * -0.06f);
        var padlock = Kit.Icon("icon/lock", size * 0.4f).At(Anchors.BottomRight, 4, size * 0.14f);
        var claimed = Kit.Image("ui/rounded", size - 8, size - 8).Tinted(Theme.Dim.WithAlpha(0.65f))
            .With(Kit.Icon("icon/check", size * 0.66f));
        var cell = RewardLayout.Cell(
            size, ("collectableOB", glow), ("whiteOutline", outline), ("pass", ticket), ("lock", padlock), ("claimed", claimed));
        cell.With(claimed, ticket, padlock, outline, glow).Pressable().As(out Button button).As(out ReferenceCollector parts);
        outline.SiblingIndex = 0;
        glow.SiblingIndex = 0;
        return cell.With(new BPRewardItemCell { button = button, referenceCollector = parts });
    }
}
