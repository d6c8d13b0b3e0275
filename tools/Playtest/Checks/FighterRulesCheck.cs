/*
 * Tests the values of enemies, minions and special attacks against what a battle needs from them,
 * rather than whether their references exist. Enemies must be able to bring the gate down, minions
 * behind the wall must reach far enough, and each special's words must fit one of the known forms.
 * Run builds one battle layout for the measurements, then checks the three tables in turn.
 * CheckBonus and CheckEveryNthStrike serve both kinds of fighter.
 */
using System.Globalization;

namespace Orehold.Playtest;

/// <summary>What the rows of fighters and specials must satisfy for every battle to run, and to end.</summary>
public sealed class FighterRulesCheck : Check
{
    protected override void Run()
    {
        var field = BattleLayout.Build().Require<BattleManager>();
        foreach (var enemy in Tables.enemyInfoDict.Values)
        {
            CheckEnemy($"enemy {enemy.identifier}", enemy);
        }

        foreach (var minion in Tables.minionInfoDict.Values)
        {
            CheckMinion($"minion {minion.identifier}", minion, field);
        }

        foreach (var special in Tables.specialAttackInfoDict.Values)
        {
            Require(
                IsWellFormed(special), $"tricks {special.identifier}: cannot cast {string.Join('|', special.actions)}");
        }

        var skulls = Tables.enemyInfoDict.Values.Where(enemy => enemy.race == "skull").Select(enemy => enemy.rarity).ToList();
        Require(
            skulls.Contains(0) && skulls.Contains(1), "enemy: the fallen rise as skulls of rarity 0 and 1, and one is missing");
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same on machines of any language. An empty text
    /// is not a number, so a blank value fails.
    /// </summary>
    private static bool AreNumbers(params string[] items) =>
        items.All(item => float.TryParse(item, CultureInfo.InvariantCulture, out _));

    /// <summary>
    /// The patterns fix the number of words as well as their kind. An aoeAttack has either 7 words
    /// or 10, the extra three being a word, seconds and a whole chance. A randomSelectSPAttack must
    /// not choose itself, as that would lead back to the same row. A new action needs its own arm
    /// here, or its rows are reported.
    /// </summary>
    private static bool IsWellFormed(SpecialAttackInfo special) => special.actions switch
    {
        ["summon" or "summonBasedOnEnemyDead", _, var wait] => AreNumbers(wait),
        ["projectile", _, _] => special is { finishAction.Count: 2, finishActionArgs.Count: 2 },
        ["aoeAttack", var shape, var size, var hits, var interval, var timer, var power, .. var rest] =>
            shape is "circle" or "fan" or "semiCircle" or "all"
            && AreNumbers(size, interval, timer, power) && int.TryParse(hits, out _)
            && (rest is [] || (rest is [_, var seconds, var chance] && AreNumbers(seconds) && int.TryParse(chance, out _))),
        ["singleAttack", var power, var interval, _, var seconds] => AreNumbers(power, interval, seconds),
        ["applyEffect" or "applyBuff", _, var value, ..] =>
            AreNumbers(value) && special is { targetType: "random" or "target", targetCount: > 0 },
        ["polymorph", var seconds] => AreNumbers(seconds),
        ["randomSelectSPAttack", var first, var second] => first != special.identifier && second != special.identifier,
        ["swallow"] or ["resurrectAllWarriors"] => true,
        _ => false,
    };

    /// <summary>The army can be wiped out, so only an enemy that brings the gate down is sure to end its wave.</summary>
    private static bool CanFellTheGate(EnemyInfo enemy)
    {
        // There are two ways to arrive: walking, which needs both speed and range above 0, or
        // surfacing closer than the range. The comparison is strict, so surfacing at a distance of
        // 3 suits a range of 4 but not of 3.
        var arrives = (enemy.moveSpeed > 0 && enemy.range > 0)
            || (enemy.attributes.Contains("spawnFromUnder") && WavePlan.SurfacingDistance(enemy) < enemy.range);

        // It strikes once its special has failed, which only an unlimited one that needs a target ever does.
        var waitsForEver = enemy.attributes.Contains("attackWhenNoSkill")
            && Tables.specialAttackInfoDict.GetValueOrDefault(enemy.specialAttack.FirstOrDefault(""))
                is not { triggerCount: < 1, actions: ["projectile" or "aoeAttack" or "singleAttack", ..] };
        // A triggerCount of 0 with a projectile action does not count as waiting, but a
        // triggerCount of 2 does. So does a special that has no row, because null fails the
        // pattern too.
        return enemy.attack > 0 && arrives && !waitsForEver && !enemy.attributes.Intersect(["heal", "fixWall"]).Any();
    }

    private void CheckEnemy(string owner, EnemyInfo enemy)
    {
        Require(CanFellTheGate(enemy), $"{owner}: can never damage the gate, so its wave may not end");
        Require(
            !enemy.attributes.Contains("dragonFlame") || enemy.range < FlameLayout.Reach,
            $"{owner}: stops too far away for its flame to reach");
        CheckBonus(owner, enemy);
        CheckEveryNthStrike(owner, enemy);
    }

    private void CheckMinion(string owner, MinionInfo minion, BattleManager field)
    {
        // Melee minions and those that stand outside the castle are not held to a range.
        if (!minion.isMelee && !minion.isOutOfCastle)
        {
            var area = minion.spawnType switch
            {
                "a" => field.minionArcherArea,
                "m" => field.minionMagicArea,
                _ => field.minionWallArea,
            };
            // The distance runs from the area's smallest X, where a minion stands farthest back,
            // to ReadyDistance beyond the gate. With the gate at 10, the edge at 2 and a
            // ReadyDistance of 1, the minion needs a range of 9.
            var needed = BattleCharacter.ReadyDistance + field.mainGate.Position.X - area.areaCollider.Min.X;
            Require(minion.range >= needed, $"{owner}: needs a range of {needed:0.0} to cover the field from behind the wall");
        }

        // Start abilities are read in groups of four. Six entries split into four and two, and the
        // short group fails the pattern; a blank cell gives no group and passes. Filled runs
        // before the split, so a blank entry inside a group shifts those after it.
        Require(
            Filled(minion.startAbility).Chunk(4).All(group => group is ["changeSkin" or "changeInfo", _, _, _]),
            $"{owner}: has a start ability that cannot be read");
        CheckBonus(owner, minion);
        CheckEveryNthStrike(owner, minion);
    }

    /// <summary>
    /// A blank buff passes. Otherwise there must be exactly three entries, and a value such as
    /// "1.5" fails because it is not whole.
    /// </summary>
    private void CheckBonus(string owner, CharacterInfo fighter) => Require(
        Filled(fighter.buff) is [] || (fighter.buff is ["team" or "self", _, var value] && int.TryParse(value, out _)),
        $"{owner}: its buff must be a scope, a key and a whole number");

    /// <summary>
    /// More entries may follow the number, but a special's name on its own fails.
    /// </summary>
    private void CheckEveryNthStrike(string owner, CharacterInfo fighter) => Require(
        Filled(fighter.attackSpecial) is [] || (fighter.attackSpecial is [_, var every, ..] && int.TryParse(every, out _)),
        $"{owner}: an every-Nth special needs the number of strikes after its row");
}
