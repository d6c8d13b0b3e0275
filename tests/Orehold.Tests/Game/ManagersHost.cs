namespace Orehold.Tests.Game;

/// <summary>The real start-up without a scene, so that no screen has a say in what the managers hold.</summary>
internal sealed class ManagersHost : HeadlessHost
{
    public ManagersHost(HeadlessOptions? options = null)
        : base(options) => _ = GameManager.Instance;

    public string SavePath => Path.Combine(DataFolder, SaveDataManager.fileName);

    /// <summary>Starts again as after a crash: nothing is saved on the way out.</summary>
    public void Relaunch(Action? beforeStartUp = null)
    {
        ReplaceHost();
        beforeStartUp?.Invoke();
        _ = GameManager.Instance;
    }
}
