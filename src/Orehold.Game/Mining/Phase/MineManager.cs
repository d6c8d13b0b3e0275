namespace Orehold.Game.Mining;

/// <summary>Runs the dig between two waves.</summary>
public sealed partial class MineManager : Singleton<MineManager>, ISceneManager
{
    public readonly List<string> collectedMinions = [];
    public string? mapName;
    public bool isFlowMode;

    public void Init() => isFlowMode = false;

    public void SetMapId(string value) => mapName = value;

    public void StartMine() => collectedMinions.Clear();

    public void StopMine() => mapName = null;
}
