using System.Globalization;

namespace Orehold.Game.Battle;

// The ways in which a special comes to be cast.
public sealed partial class BattleCharacter
{
    private const string AllWarriorsDead = "allWarriorDie";

    /// <summary>Seconds since the row's special was last cast.</summary>
    public float skillCooldown;
    public int speicialAttackTriggeredTime;

    /// <summary>The last attempt at the row's special found a target.</summary>
    public bool isSkillValid = true;

    public bool hasSpecialSkill => FirstOf(characterInfo.specialAttack) is not null;

    public static float ParseSafeFloat(string text)
    {
        if (!float.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            Log.Error($"[Parse Error] Failed to parse '{text}' as float in context: {text}");
        }

        return value;
    }

    public static int ParseSafeInt(string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            Log.Error($"[Parse Error] Failed to parse '{text}' as int.");
        }

        return value;
    }

    public float SkillCooldown(SpecialAttackInfo row) => row.Cooldown(characterInfo) / (isRaged ? 2 : 1);

    public bool isSpecialAttackConditionSatisfied(SpecialAttackInfo row) => FirstOf(row.conditions) switch
    {
        AllWarriorsDead => !Side.Alive.Exists(static fighter => fighter.Traits.IsWarrior && !fighter.isTempGenerated),
        "enemyInAttackRange" => battle.GetAllTargetableEnemies(this, null).Count > 0,
        _ => true,
    };

    /// <summary>False asks the caller to try again later: there was nobody to aim at.</summary>
    public bool tryDoSpeicalAttack(SpecialAttackInfo row, BattleCharacter? presetTarget)
    {
        // These are tried again every frame until they find a target, so they start their animation only once they have one.
        switch (FirstOf(row.actions))
        {
            case "projectile":
                return FireSpecialShot(row);
            case "aoeAttack":
                return StartAreaAttack(row, presetTarget);
            case "singleAttack":
                return StartSingleAttack(row);
        }

        PlayStartAnimation(row);
        CastAtOnce(row, presetTarget);
        return true;
    }

    private static SpecialAttackInfo SpecialRow(string identifier) => CSVLoader.Instance.specialAttackInfoDict[identifier];

    private void RunRowSpecial(float time)
    {
        if (specialAttackInfo is not { } row || aoeAttackData is not null || isSilenced
            || (row.triggerCount > 0 && speicialAttackTriggeredTime >= row.triggerCount))
        {
            return;
        }

        skillCooldown += time;
        var isForced = FirstOf(row.conditions) == AllWarriorsDead && isSpecialAttackConditionSatisfied(row);
        if (!isForced && skillCooldown < SkillCooldown(row))
        {
            return;
        }

        isSkillValid = tryDoSpeicalAttack(row, null);
        if (isSkillValid)
        {
            ShowStartParticle(row);
            skillCooldown = 0;
            speicialAttackTriggeredTime++;
        }
    }

    private void CastOnHitSpecials(BattleCharacter defender)
    {
        var rows = characterInfo.attackTargetSpecial;
        for (var i = 0; FirstOf(rows) is not null && i < rows.Count; i++)
        {
            tryDoSpeicalAttack(SpecialRow(rows[i]), defender);
        }
    }

    /// <summary>Whether a special has taken the place of this strike's hit.</summary>
    private bool CastNthStrikeSpecial()
    {
        var cell = characterInfo.attackSpecial;
        if (FirstOf(cell) is not { } identifier || ++attackCount < ParseSafeInt(cell[1]))
        {
            return false;
        }

        attackCount = 0;
        return tryDoSpeicalAttack(SpecialRow(identifier), null) && cell.Contains("replace");
    }
}
