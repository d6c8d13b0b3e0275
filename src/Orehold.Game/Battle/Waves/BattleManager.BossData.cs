using System.Globalization;

namespace Orehold.Game.Battle;

// The boss of a boss wave.
public sealed partial class BattleManager
{
    /// <summary>Who the boss is and how its bar is layered.</summary>
    /// <param name="rageHP">The number of layers left at which it rages.</param>
    /// <param name="waitTimeBeforeBattle">Seconds of entrance, during which nobody moves.</param>
    public sealed record BossData(string identifier, int maxHpLayer, int rageHP, float waitTimeBeforeBattle)
    {
        internal string RageIcon { get; } = identifier + "_rage";

        /// <summary>Reads an encounter's boss column; null for an ordinary wave.</summary>
        public static BossData? Parse(List<string> bossMode) => bossMode.Count < 2 ? null : new BossData(
            bossMode[0],
            int.Parse(bossMode[1], CultureInfo.InvariantCulture),
            int.Parse(bossMode[2], CultureInfo.InvariantCulture),
            float.Parse(bossMode[3], CultureInfo.InvariantCulture));
    }
}
