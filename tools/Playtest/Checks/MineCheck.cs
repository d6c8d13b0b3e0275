/*
 * Checks the mine from its seeds down to single ores. Run first tests the seed list and tuning
 * values, then sends each map that has rows through CheckMap, which tests portals, flow and
 * bounds, and passes its ores on to CheckOre and CheckOverlaps. Two checks look wider: CheckSupply
 * asks whether a chapter has enough maps for its digs, and CheckVariety whether each feature
 * occurs at all. CheckOverlaps adds real ores to the scene and must clear them away again.
 */
namespace Orehold.Playtest;

/// <summary>The mine's maps, and the tuning values and rewards that their ores rely on.</summary>
public sealed class MineCheck : Check
{
    /// <summary>The highest map point that lies clear below the gallery.</summary>
    private const float Ceiling = 420;

    protected override void Run()
    {
        var seeds = Tables.seedInfoList;
        // Comparing sets ignores order but still catches repeats: seeds 1, 2, 2 give the set 1, 2,
        // which is not 1, 2, 3.
        Require(
            seeds.Select(seed => seed.Seed).ToHashSet().SetEquals(Enumerable.Range(1, seeds.Count).Select(number => $"{number}")),
            $"seed: the seeds are not the numbers 1 to {seeds.Count}");
        // The pattern rejects null as well as an empty list. CheckOre depends on this list for
        // casks that name no rarity.
        Require(MineTuning.CaskRarityChances(-1) is [_, ..], "tuning: no mineCaskRarityChance_-1");
        Require(Tables.bagDropRateInfoDict.Values.Any(row => row.timePerDay <= 0), "bagDropRate: every row has a daily limit");
        foreach (var lesson in new[] { "Book", "RefreshBefore", "RefreshAfter" })
        {
            RequireRow("BoosterTutorialSeed_" + lesson, "seed", Tables.seedNameToInfo, MineTuning.TutorialSeed(lesson));
        }

        foreach (var (key, seed) in Tables.seedNameToInfo)
        {
            RequireRow($"map {key}", "miningMap", Tables.miningMap, seed.Seed);
            // A map without rows has just been reported, so it is not examined further.
            if (Tables.miningMap.ContainsKey(seed.Seed))
            {
                CheckMap(key, seed);
            }
        }

        Require(Holds(MineTuning.TutorialSeed("Book"), OreKinds.Stone), "BoosterTutorialSeed_Book: the map has no Stone");
        Tables.chapterInfoDict.Values.ToList().ForEach(CheckSupply);
        CheckVariety();
    }

    /// <summary>
    /// The key is tested first, so an unknown one gives false and RowsOf is not asked for it.
    /// </summary>
    private static bool Holds(string key, string kind) =>
        Tables.seedNameToInfo.ContainsKey(key) && MineManager.RowsOf(key).Exists(row => row.ContentType == kind);

    // Every feature of the mine should be met somewhere in the campaign.
    private void CheckVariety()
    {
        var rows = Tables.miningMap.Values.SelectMany(map => map).ToList();
        // The names of the public fields are compared with ContentType, so a constant in OreKinds
        // must have the same text as its name. A kind added there is demanded of the maps at once.
        foreach (var kind in typeof(OreKinds).GetFields().Select(field => field.Name))
        {
            Require(rows.Exists(row => row.ContentType == kind), $"miningMap: no map has a {kind}");
        }

        Require(rows.Exists(row => row.isHide), "miningMap: no ore is hidden");
        Require(rows.Exists(row => row.MoveTarget.Count >= 2), "miningMap: no ore patrols");
        Require(rows.Exists(row => row.RotateLevel != 0), "miningMap: no ore spins");
        foreach (var mode in new[] { 0, 1, 2 })
        {
            Require(Tables.FirstWaveVariants.Any(wave => wave.mineMode == mode), $"encounter: no dig has mineMode {mode}");
        }
    }

    private void CheckMap(string key, SeedInfo seed)
    {
        var (owner, rows) = ($"map {key}", MineManager.RowsOf(key));
        var portals = rows.FindAll(row => row.ContentType == OreKinds.Portals);
        // Portals are counted by colour, so one red and two blue fail for the red. A map without
        // portals passes.
        Require(
            portals.CountBy(row => row.ContentFullType).All(colour => colour.Value >= 2), $"{owner}: a portal has no partner");
        if (seed.isFlowMode)
        {
            Require(
                portals.Count == 0 && rows.TrueForAll(row => row.MoveTarget.Count < 2),
                $"{owner}: flows, but has portals or patrols");
            // The chapter's key is made of area and chapter, such as 1_4. If there is no such
            // chapter, the lookup gives null, which is reported as well.
            Require(
                Tables.chapterInfoDict.GetValueOrDefault($"{seed.UnlockArea}_{seed.UnlockChapter}")?.mineType == "water",
                $"{owner}: flows, but does not open in a water chapter");
        }

        // A flowing map can be several widths long: a flowMode of 3 allows three. The lower bound
        // of 1 keeps a full width where flowMode is 0.
        var reach = new Box(Vector2.Zero, new Vector2(MineGeometry.MapWidth * MathF.Max(1, seed.flowMode), Ceiling));
        foreach (var row in rows)
        {
            // The move target is tested only for ores that patrol, which takes at least two
            // entries in MoveTarget.
            Require(
                reach.Contains(row.pos) && (row.MoveTarget.Count < 2 || reach.Contains(row.moveTarget)),
                $"{owner}: {row.pos} is out of reach");
            CheckOre(owner, row);
        }

        CheckOverlaps(owner, rows);
    }

    private void CheckOre(string owner, MiningMapInfo row)
    {
        // A stone's size is the suffix of both its sprite and its worth: size 2 would need
        // ore/Gold2 and sizeToGold_2.
        if (row.ContentType == OreKinds.Stone)
        {
            RequireSprite(owner, "ore/Gold" + row.Size);
            RequireRow(owner, "miscellaneous", Tables.miscellaneousInfoDict, "sizeToGold_" + row.Size);
        }

        if (row.ContentType != OreKinds.Cask)
        {
            return;
        }

        var content = row.Params.FirstOrDefault("");
        var byChance = (MineTuning.CaskRarityChances(-1) ?? []).Index()
            .Where(chance => chance.Item > 0).Select(chance => chance.Index);
        // A number from 0 up names the rarity, so "2" tests rarity 2 alone. Other content, "-1"
        // and none at all included, tests each rarity with a chance above 0: chances of 60, 0 and
        // 40 test rarities 0 and 2. Content that is a minion's identifier passes for each of them.
        foreach (var rarity in int.TryParse(content, out var named) && named >= 0 ? [named] : byChance)
        {
            Require(
                Tables.minionInfoDict.ContainsKey(content) || Tables.findMinionsWithRarity(rarity).Count > 0,
                $"{owner}: a new player has no minion of rarity {rarity} for its cask");
        }
    }

    // Building the real ores also brings out missing sprites and spin levels, which they log.
    private void CheckOverlaps(string owner, List<MiningMapInfo> rows)
    {
        var map = Scene.Root.Add(new Node(owner));
        foreach (var row in rows)
        {
            var ore = map.Add(MineralLayout.Build(row)).Require<Mineral>();
            ore.Node.LocalPosition = MineManager.formalizePosition(row.pos);
            ore.Init(row);
            // Ores are placed one at a time, so each is compared with those placed before it, and
            // a clashing pair shows up when its second ore arrives.
            Require(
                ore.polygonCollider.Overlapping().Count == 0,
                $"{owner}: the {row.ContentType} at {row.pos} overlaps another ore");
        }

        // Without this the ores would stay in the scene, where the next map's ores are placed over
        // the same coordinates.
        map.Destroy();
    }

    // A run never repeats a map. Even if all its other digs drew from the same levels, each dig must find one left.
    private void CheckSupply(ChapterInfo chapter)
    {
        // A water chapter draws on flowing maps alone, and other chapters on the rest.
        var open = Tables.seedInfoList.FindAll(seed =>
            seed.UnlockArea <= chapter.area && seed.UnlockChapter <= chapter.chapter
            && seed.isFlowMode == (chapter.mineType == "water"));
        // The last wave is dropped first, and then the digs with a fixed seed, which take nothing
        // from the open maps. Filtering before SkipLast could drop a different wave.
        var digs = Tables.FirstWaveVariants.Where(wave => wave.area == chapter.area && wave.chapter == chapter.chapter)
            .OrderBy(wave => wave.wave).SkipLast(1).Where(wave => wave.seed == "").ToList();
        foreach (var (index, dig) in digs.Index())
        {
            // Each earlier dig that shares a level counts as having used up one map. With levels
            // 1, then 1 and 2, then 2, the third dig has one rival and needs two open maps of
            // level 2. An empty list, or one that starts with 0, is not limited and passes.
            var rivals = digs.Take(index).Count(earlier => earlier.richLevel.Intersect(dig.richLevel).Any());
            Require(
                dig.richLevel is [] or [0, ..] || open.Count(seed => dig.richLevel.Contains(seed.RichLevel)) > rivals,
                $"encounter {dig.identifier}: may run out of maps of its richness");
        }
    }
}
