namespace Orehold.Game.Data;

/// <summary>
/// Makes sure that what has been paid for or claimed arrives: it settles whatever still waits for a popup when the player
/// leaves the game or the scene, and saves after every grant.
/// </summary>
public sealed class RewardLedger : Singleton<RewardLedger>
{
    private readonly List<Action> owed = [];
    private bool needsSave;

    public bool IsOwing => owed.Count > 0;

    /// <summary>Notes a grant that has to wait, and returns the action that makes it. It is made once only.</summary>
    public Action Owe(Action grant)
    {
        Action? settle = null;
        settle = () =>
        {
            if (owed.Remove(settle!))
            {
                grant();
                SaveAtEndOfFrame();
            }
        };
        owed.Add(settle);
        return settle;
    }

    /// <summary>Not at once, so that the file holds both the reward and the mark that it was claimed, or neither.</summary>
    public void SaveAtEndOfFrame() => needsSave = true;

    public void SettleAll()
    {
        while (owed.Count > 0)
        {
            Log.Guard(owed[0]);
        }

        SaveIfNeeded();
    }

    protected override void OnLateUpdate() => SaveIfNeeded();

    private void SaveIfNeeded()
    {
        if (needsSave)
        {
            needsSave = false;
            SaveDataManager.Instance.SaveData();
        }
    }
}
