namespace Orehold.Playtest;

/// <summary>The pass's experience has to grow by just what the quests that left the list were worth.</summary>
internal sealed class QuestAudit(Tally seen)
{
    /// <summary>A claim that is under way when the day ends still pays, though its quest has gone.</summary>
    private const float ClaimSeconds = 1;

    private double resumesAt;

    public void Check(SavedData before, SavedData after)
    {
        // Quests also leave with their day or season, and the last level takes no more experience.
        resumesAt = GameDays.BeganBetween(before, after) ? Time.RealElapsed + ClaimSeconds : resumesAt;
        if (Time.RealElapsed < resumesAt || BattlePassManager.Instance.atMaxLevel
            || before.battlePassQuest is not { } held || after.battlePassQuest is not { } left || left.Count > held.Count)
        {
            return;
        }

        var claimed = held.Sum(quest => quest.reward) - left.Sum(quest => quest.reward);
        var gained = Experience(after) - Experience(before);
        if (claimed != gained)
        {
            throw new FindingException($"A reward was lost or granted twice: quests worth {claimed} gave {gained} experience.");
        }

        seen.Add("receipts for a quest", held.Count - left.Count);
    }

    private static int Experience(SavedData data) =>
        data.currentValueDict.GetValueOrDefault(data.BPCurrentSeasonKey + "_XP")
        + Enumerable.Range(1, data.currentValueDict.GetValueOrDefault(data.BPCurrentSeasonKey + "_Level", 1) - 1)
            .Sum(level => Tables.BpRewardInfoDict[level].levelUpXP);
}
