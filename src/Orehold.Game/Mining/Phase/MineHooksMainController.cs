namespace Orehold.Game.Mining;

/// <summary>Aims and fires the hooks.</summary>
public sealed partial class MineHooksMainController : Singleton<MineHooksMainController>, ISceneManager
{
    public bool startMining;
    public bool hasFired;

    public void Reset() => hasFired = false;

    public void AddHook() => hasFired = false;
}
