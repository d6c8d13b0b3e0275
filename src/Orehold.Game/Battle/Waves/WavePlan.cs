using System.Globalization;

namespace Orehold.Game.Battle;

/// <summary>Works out who comes in a wave, where, and what each kill pays.</summary>
public static class WavePlan
{
    public const int GoldDrop = 0;
    public const int MultiplierDrop = 1;

    private const int ShuffledOrder = 1;
    private const string SpawnXAttribute = "spawnX_";

    /// <summary>The wave's enemies in the order in which they will be shown.</summary>
    public static List<string> Enemies(BattleEncounterInfo encounter)
    {
        var plan = Expand(encounter.enemiesString);
        if (encounter.orderType == ShuffledOrder)
        {
            plan.Shuffle();
        }

        return plan;
    }

    /// <summary>Turns items such as "Goblin_3" into one identifier for each enemy.</summary>
    public static List<string> Expand(List<string> items)
    {
        if (items is ["all", ..])
        {
            return [.. CSVLoader.Instance.enemyInfoDict.Keys];
        }

        List<string> plan = [];
        foreach (var item in items)
        {
            if (TryRead(item) is var (identifier, count))
            {
                plan.AddRange(Enumerable.Repeat(identifier, Math.Max(0, count)));
            }
            else
            {
                Log.Warning($"The wave item \"{item}\" is not an enemy and a count, and brings nobody.");
            }
        }

        return plan;
    }

    /// <summary>An item such as "Goblin_3" as its enemy and count; null for anything else.</summary>
    public static (string Identifier, int Count)? TryRead(string item) =>
        item.Split('_') is [{ Length: > 0 } identifier, var count]
        && int.TryParse(count, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? (identifier, number)
            : null;

    /// <summary>How far from the gate a burrower comes up; null when its row does not say.</summary>
    public static float? SurfacingDistance(CharacterInfo enemy) =>
        enemy.Attributes.FindLast(static attribute => attribute.StartsWith(SpawnXAttribute, StringComparison.Ordinal)) is { } own
            ? float.Parse(own.AsSpan(SpawnXAttribute.Length), CultureInfo.InvariantCulture)
            : null;

    /// <summary>One drop for each planned enemy, to be used up in order of death.</summary>
    public static List<int> OreDrops(int enemyCount)
    {
        var row = CSVLoader.Instance.battleOreDropInfoList.Find(drop => drop.orcCount >= enemyCount);
        var multipliers = row?.sapphireCount switch
        {
            [var exactly] => exactly,
            [var least, var most] => Dice.Range(least, most + 1),
            _ => 0,
        };

        // A loop rather than a query, whose code the runtime compiled for the first time as the first wave was set up.
        var drops = new List<int>(Math.Max(0, enemyCount));
        for (var index = 0; index < enemyCount; index++)
        {
            drops.Add(index < multipliers ? MultiplierDrop : GoldDrop);
        }

        drops.Shuffle();
        return drops;
    }
}
