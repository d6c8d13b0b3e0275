namespace Orehold.Playtest;

/// <summary>A tour through runs. It decides the battles itself, so that it does not depend on their balance.</summary>
public abstract class RunTour : Tour
{
    /// <summary>Until the effects of recruiting have worn off.</summary>
    private const float SecondsToSettle = 2;

    protected static BattleManager Battle => BattleManager.Instance;

    protected static GameRoundManager Round => GameRoundManager.Instance;

    /// <summary>The first variant of a wave that brings the most enemies, bosses aside.</summary>
    protected static BattleEncounterInfo MostCrowdedWave => Tables.FirstWaveVariants.Where(wave => wave.bossMode.Count <= 1)
        .MaxBy(wave => wave.enemiesString.Sum(entry => int.Parse(entry.Split('_')[1])))!;

    /// <summary>A still picture of a blast, a death or a flash says little about who is fighting.</summary>
    protected static bool IsLull =>
        !Battle.Node.FindAll<BattleParticle>().Exists(effect => effect.Node.Active)
        && !Battle.minionParent.FindAll<Rig>().Exists(body => body.IsFlashing);

    /// <summary>Starts a chapter as a player who has just reached it, and wins its first wave.</summary>
    protected void ReachMine(int chapter)
    {
        VisitHome(chapter - 1);
        Driver.StartChapter(chapter);
        WinWave();
        Driver.WaitFor(RunPhase.Aiming);
    }

    /// <summary>Skips from the first dig to the pick before a wave, with a likely army and cards.</summary>
    protected void ReachPick(int chapter, int wave, int gold = 460)
    {
        ReachMine(chapter);
        Recruit(wave);
        Host.Run(SecondsToSettle);
        Driver.SkipToPick(wave, gold);
    }

    protected void ReachBattle(int chapter, int wave)
    {
        ReachPick(chapter, wave);
        Driver.PlayUntil(RunPhase.Battle);
    }

    protected void WinWave()
    {
        Driver.PlayUntil(RunPhase.Battle);
        Battle.EndBattle(isWin: true);
    }

    /// <summary>Lets the fight run, behind a gate that cannot fall.</summary>
    protected void FightUntil(Func<bool> condition, float longestSeconds)
    {
        for (var waited = 0f; waited < longestSeconds && !condition(); waited += Host.FrameSeconds)
        {
            Battle.mainGate.currentHP = Math.Max(Battle.mainGate.currentHP, Battle.mainGate.HpValue / 2);
            Host.Step();
        }
    }

    /// <summary>The army a player is likely to have before the wave.</summary>
    protected virtual void Recruit(int wave)
    {
        var cards = Career.Cards.FindAll(card => card.isUnlocked);
        var recruits = cards.Where(card => card.rarity == 0).SelectMany(card => Enumerable.Repeat(card, (wave + 1) / 3))
            .Concat(cards.Where(card => card.rarity == 1).Take(wave / 2))
            .Concat(cards.Where(card => card.rarity > 1).TakeLast(wave / 3).Append(cards[^1]));
        foreach (var recruit in recruits)
        {
            MinionManager.Instance.AddMinion(recruit.identifier, 1, shouldWalkIn: false);
        }

        var bonuses = Tables.skillInfoDict.Values.Where(card => card is { isMinionBuff: true, isUnlocked: true, maxLevel: > 1 });
        foreach (var bonus in bonuses.Where((_, index) => index % 2 == 0).Take(wave / 2))
        {
            SkillManager.Instance.AddSkill(new SkillSelectData(bonus, 1));
        }
    }
}
