namespace Orehold.Game.Battle;

// The player's fighters: bringing them on, and taking them off.
public sealed partial class BattleManager
{
    private const float WalkInSeconds = 1;
    private const float SummonGrowSeconds = 0.3f;

    /// <summary>Identifiers of the minions that fell in this wave, in order of death.</summary>
    public readonly List<string> diedPlayerMinionList = [];

    /// <summary>Has a minion of that row painted in the background before one comes on.</summary>
    public void PaintMinionAhead(CharacterInfo row) => BattleCharacter.PaintAheadAs(row, row.identifier == bossData?.identifier, minionParent);

    /// <summary>
    /// Has the dust that marching fighters raise painted in the background, on the ground that they walk on, as the frame
    /// in which the first wave set off painted it.
    /// </summary>
    public void PaintDustAhead()
    {
        if (Assets.Rig(BattleEffects.Dust) is { } dust)
        {
            var ground = Vector2.Abs((minionParent.Parent ?? Scene.Root).WorldScale);
            PaintAhead.Rig(dust, MathF.Max(ground.X, ground.Y));
        }
    }

    /// <summary>Null when the field is full.</summary>
    public BattleCharacter? CreateMinion(string identifier, bool shouldWalkIn)
    {
        if (PlaceMinion(identifier, level: 0, isTemporary: false) is not { } minion)
        {
            return null;
        }

        // The opening scene casts the starting roster only: whoever is dug up or bought after it walks in as usual.
        if (IsPreparingBattle && GameRoundManager.Instance.shouldShowTutorial())
        {
            BattleTutorial.Instance.SetMinion(MinionManager.Instance.minions.Count, minion);
        }
        else if (shouldWalkIn)
        {
            Run(minion.WalkIn(WalkInSeconds, false));
        }

        return minion;
    }

    /// <summary>A summon that lasts until the wave is cleared; null when the field is full or the wave is over.</summary>
    public BattleCharacter? CreateTempMinion(string identifier, int level)
    {
        if (HasOutcome || PlaceMinion(identifier, level, isTemporary: true) is not { } summon)
        {
            return null;
        }

        var fullSize = summon.Node.LocalScale;
        summon.Node.Scaled(0).TweenScale(fullSize, SummonGrowSeconds);
        return summon;
    }

    public void RemoveMinion(BattleCharacter minion)
    {
        allBattleMinions.Remove(minion);
        aliveBattleMinions.Remove(minion);
        minion.Clear();
    }

    public void resetMinionPosition()
    {
        foreach (var minion in allBattleMinions)
        {
            minion.Reset();
            minion.StartBattle();
        }
    }

    public void MinionDie(BattleCharacter character)
    {
        if (battleStarted)
        {
            diedPlayerMinionList.Add(character.characterInfo.identifier);
            aliveBattleMinions.Remove(character);
        }
    }

    private RandomSpritePositionGeneration? AreaOf(string spawnType) => spawnType switch
    {
        "w" => minionWarriorArea,
        "a" => minionArcherArea,
        "m" => minionMagicArea,
        "wall" => minionWallArea,
        _ => null,
    };

    private BattleCharacter? PlaceMinion(string identifier, int level, bool isTemporary)
    {
        if (createdEnemies > CreationCap)
        {
            Log.Info("too many minions");
            return null;
        }

        var info = CSVLoader.Instance.minionInfoDict[identifier];
        var minion = CreateFighter(minionParent, Vector2.Zero);
        AreaOf(info.spawnType)?.GenerateNewRandomPosition(minion.Node);
        minion.startPosition = minion.Node.LocalPosition;
        minion.isTempGenerated = isTemporary;
        minion.PreInit(info, level, false);
        minion.Init(info, level, false);
        BattleCharacter.PaintAheadAs(minion.characterInfo, minion.isBoss, minionParent);
        minion.Node.Name = $"{identifier}_{createdEnemies++}";
        aliveBattleMinions.Add(minion);
        allBattleMinions.Add(minion);
        return minion;
    }
}
