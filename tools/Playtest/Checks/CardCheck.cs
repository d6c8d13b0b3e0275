namespace Orehold.Playtest;

/// <summary>The cards can always fill an offer, and each does what its row promises.</summary>
public sealed class CardCheck : Check
{
    private const int OfferSize = 3;

    private static IEnumerable<SkillInfo> Cards => Tables.skillInfoDict.Values;

    protected override void Run()
    {
        CheckFreeCards();
        Cards.ToList().ForEach(card => CheckCard($"skill {card.identifier}", card));
        foreach (var minion in Tables.minionInfoDict.Values.Where(minion => !minion.isGenerated))
        {
            var card = Tables.skillInfoDict.GetValueOrDefault(minion.skill);
            Require(card?.actions.Contains(minion.identifier) == true, $"minion {minion.identifier}: no card brings it");
            Require(minion.levelIdentifier == minion.identifier, $"minion {minion.identifier}: has another's levelIdentifier");
        }

        // They are applied before there is a roster.
        foreach (var start in Tables.startMinionInfoList.Where(start => start.isSkill))
        {
            var card = Tables.skillInfoDict.GetValueOrDefault(start.type);
            Require(card is { buff.Count: >= 2 } && Filled(card.actions) is [], $"startMinion: {start.type} is no plain buff");
        }
    }

    /// <summary>Only a common card stays free as it is taken again, and it must outlast the longest chapter.</summary>
    private void CheckFreeCards()
    {
        var longestRun = Tables.chapterInfoDict.Values.Max(chapter => chapter.encounterCount);
        var free = Cards
            .Where(card => card is { canBeDraw: true, isLocked: false, initialCost: 0, rarity: 0, wave: <= 1 })
            .Where(card => card.condition.Count < 2 && card.maxLevel > longestRun)
            .ToList();
        var groups = free.DistinctBy(card => card.treatAsDuplicateString == "" ? card.identifier : card.treatAsDuplicateString);
        Require(groups.Count() >= OfferSize, "skill: too few cards are always free to fill an offer");
        Require(free.Exists(card => card.isFirstBatch), "skill: no first-batch card is always free");
        foreach (var type in new[] { "w", "a", "m" })
        {
            Require(free.Exists(card => card.isSummon && card.type == type), $"skill: no summon of type {type} is always free");
        }
    }

    private void CheckCard(string owner, SkillInfo card)
    {
        if (card.actions.SkipWhile(word => word != "mergeMinion").ToList() is [_, _, var rarity, _, var hero, ..])
        {
            // A melee hero must not be made of an army's last shooters, or a lone flyer could hold up a wave for minutes.
            var consumed = int.Parse(rarity) - 2;
            var needed = consumed == 0 && Tables.minionInfoDict.GetValueOrDefault(hero) is { isMelee: true } ? 4 : 3;
            string[] condition = ["hasMinion", $"{consumed}", $"{needed}"];
            Require(card.condition.SequenceEqual(condition), $"{owner}: needs the condition {string.Join('|', condition)}");
        }

        Require(card.buff is not ["extraSummon", ..] || card.noAddSkillEffect, $"{owner}: must be noAddSkillEffect");
        Require(card.condition is not ["noDoubleGold"], $"{owner}: noDoubleGold needs a second value to count");
        Require(
            !card.localizationDesc.Contains("{0", StringComparison.Ordinal) || card.values.Count >= Math.Max(2, card.maxLevel),
            $"{owner}: its description needs a value for each level, and at least two");
    }
}
