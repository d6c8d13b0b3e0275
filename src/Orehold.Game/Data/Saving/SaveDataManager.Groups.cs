using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Orehold.Game.Data;

// The player's group in the difficulty experiment.
public sealed partial class SaveDataManager
{
    /// <summary>Where an identifier falls among all players, from 0 to 99.</summary>
    public static int GetStableHashPercentage(string shortGuid) =>
        Math.Abs(BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(shortGuid))) % 100);

    public static string FindShortGuidForPercentage(int targetPercentage, int maxAttempts)
    {
        if (targetPercentage is < 0 or > 99)
        {
            throw new ArgumentOutOfRangeException(nameof(targetPercentage), "Must be between 0 and 99.");
        }

        return Enumerable.Range(0, maxAttempts)
            .Select(attempt => $"guid_{attempt:D6}")
            .FirstOrDefault(candidate => GetStableHashPercentage(candidate) == targetPercentage)
            ?? throw new InvalidOperationException("No matching shortGuid found within attempt limit.");
    }

    public int GetGroupDimention01() => ABTestManager.Instance.GetTestVersion(ABTestManager.DifficultyAdjust) switch
    {
        "1" => 1,
        "2" => 2,
        _ => 0,
    };

    /// <summary>For the cheat panel: takes an identifier that falls where the group's players do. The variant stays.</summary>
    public void SetGroupDimention01(int group) =>
        data.uid = FindShortGuidForPercentage(group switch { 0 => 30, 1 => 65, 2 => 99, _ => 0 }, 1_000_000);
}
