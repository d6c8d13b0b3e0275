namespace Orehold.Game.Data;

/// <summary>The player's level and experience.</summary>
public sealed class PlayerManager : Singleton<PlayerManager>
{
    public int level = 1;

    /// <summary>The experience gathered towards the next level.</summary>
    public int exp;

    public int upgradeNeedExp =>
        CSVLoader.Instance.GetRequiredInt("playerUpgradeExpBase")
        + (level * CSVLoader.Instance.GetRequiredInt("playerUpgradeExpScale"));

    public void Init()
    {
        level = SaveDataManager.Instance.GetCurrentValueDict("level", 1);
        exp = SaveDataManager.Instance.GetCurrentValueDict("exp");
    }

    /// <summary>The level waits for <see cref="CheckUpgrade"/>, so that the home screen can celebrate it.</summary>
    public void AddExp(int value)
    {
        exp += value;
        SaveDataManager.Instance.SetCurrentValueDict("exp", exp);
    }

    public void AddExpToUpgrade() => AddExp(upgradeNeedExp);

    /// <summary>Goes up by one level if the experience is enough.</summary>
    public bool CheckUpgrade()
    {
        if (exp < upgradeNeedExp)
        {
            return false;
        }

        Upgrade();
        return true;
    }

    public void Upgrade()
    {
        AddExp(-upgradeNeedExp);
        SaveDataManager.Instance.SetCurrentValueDict("level", ++level);
        EventPool.Trigger(EventPoolNames.LevelUp);
    }
}
