/*
 * Keeps signed amounts by kind, so that holdings, rewards and prices can be added, subtracted and
 * compared. HeldIn reads a whole save, while Of and FromTokens read rewards; all three map to the
 * same kind names, which is what makes their sums comparable. Operators build a new object and
 * leave their operands alone, whereas the private Add methods change the object they are called
 * on.
 */
namespace Orehold.Playtest;

/// <summary>
/// Amounts of what a player can own. Boosters count together and fragments by rarity, so that neither a random pick nor a
/// conversion upsets the sum.
/// </summary>
internal sealed class Goods
{
    public const string AnyBooster = "boosters";

    private const string Experience = "exp";

    /// <summary>
    /// No kind is stored with amount zero; IsNothing, and through it Matches, depends on that.
    /// Ordinal sorting keeps the order in ToString steady.
    /// </summary>
    private readonly SortedDictionary<string, long> amounts = new(StringComparer.Ordinal);

    public Goods()
    {
    }

    public Goods(string kind, long amount) => Add(kind, amount);

    public bool IsNothing => amounts.Count == 0;

    public bool IsGain => !IsNothing && amounts.Values.All(amount => amount > 0);

    public static Goods operator +(Goods left, Goods right) => new Goods().Add(left, 1).Add(right, 1);

    public static Goods operator -(Goods left, Goods right) => new Goods().Add(left, 1).Add(right, -1);

    public static string Fragments(int rarity) => $"fragments of rarity {rarity}";

    public static Goods HeldIn(SavedData data)
    {
        var (goods, counters) = (new Goods(), data.currentValueDict);
        foreach (var (key, amount) in data.resource)
        {
            // Keys of one rarity add up: "frag_general_2" and the key of a hero of rarity 2 both
            // land in "fragments of rarity 2".
            goods.Add(
                key.Split('_') switch
                {
                    ["frag", "general", var rarity] => Fragments(int.Parse(rarity)),
                    ["frag", var hero] => FragmentsOf(hero),
                    _ => key,
                },
                amount);
        }

        var startCount = Tables.GetValueOrDefaultMiscellaneousInt("BoosterStartCount", 3);
        // Experience already spent on levels is added back, so a level-up does not look like a
        // loss. With base 100 and scale 20, level 3 adds 120 + 140 = 260; level 1 adds nothing.
        var spentExperience = Enumerable.Range(1, counters.GetValueOrDefault("level", 1) - 1)
            .Sum(level => Tables.GetRequiredInt("playerUpgradeExpBase")
                + (level * Tables.GetRequiredInt("playerUpgradeExpScale")));
        // A booster without a saved count is taken to be at its start count, not at zero.
        return goods
            .Add(AnyBooster, Boosters.Identifiers.Sum(booster => counters.GetValueOrDefault(booster, startCount)))
            .Add(Experience, spentExperience + counters.GetValueOrDefault(Experience))
            .Add("goldBoost", counters.GetValueOrDefault("goldBoost"))
            .Add("fragmentBoost", counters.GetValueOrDefault("fragmentBoost"));
    }

    public static Goods Of(IEnumerable<ItemRewardData> rewards) =>
        rewards.Aggregate(
            new Goods(), (goods, reward) => goods.Add(KindOf(reward.type.ToString(), reward.subType), reward.count));

    /// <summary>A reward as the tables write it: its kind, perhaps a detail, and the count.</summary>
    public static Goods FromTokens(List<string> tokens) => new(KindOf(tokens[0], tokens[1]), int.Parse(tokens[^1]));

    public bool Matches(Goods other) => (this - other).IsNothing;

    public override string ToString() =>
        IsNothing ? "nothing" : string.Join(", ", amounts.Select(entry => $"{entry.Value:+0;-0} {entry.Key}"));

    private static string FragmentsOf(string hero) => Fragments(Tables.minionInfoDict[hero].rarity);

    private static string KindOf(string type, string detail) => type switch
    {
        "heroFragment" => FragmentsOf(detail),
        "generalFragment" => Fragments(int.Parse(detail)),
        _ => type.Contains("booster", StringComparison.OrdinalIgnoreCase) ? AnyBooster : type,
    };

    private Goods Add(Goods other, int sign) =>
        other.amounts.Aggregate(this, (sum, entry) => sum.Add(entry.Key, sign * entry.Value));

    private Goods Add(string kind, long amount)
    {
        // Opposite amounts cancel here and the kind disappears: 5 gold minus 5 gold leaves
        // nothing, not a zero entry.
        if ((amounts[kind] = amounts.GetValueOrDefault(kind) + amount) == 0)
        {
            amounts.Remove(kind);
        }

        return this;
    }
}
