namespace Orehold.Tests.Game;

/// <summary>The real start-up without a scene, so that no screen has a say in what the managers hold.</summary>
internal sealed class ManagersHost : HeadlessHost
{
    public ManagersHost(params (string Table, string Text)[] tables)
        : base(tables.Aggregate(new HeadlessOptions(), (options, file) => options.WithTable(file.Table, file.Text))) =>
        _ = GameManager.Instance;

    public string SavePath => Path.Combine(DataFolder, SaveDataManager.fileName);

    /// <summary>The shipped tuning table with some rows overruled. Each row is a key and its whole number.</summary>
    public static (string, string) Tuning(params string[] rows) =>
        ("miscellaneous", PatchedAssets.ShippedText("csv/miscellaneous.csv") + string.Join('\n', rows));

    /// <summary>Starts again as after a crash: nothing is saved on the way out.</summary>
    public void Relaunch(Action? beforeStartUp = null)
    {
        ReplaceHost();
        beforeStartUp?.Invoke();
        _ = GameManager.Instance;
    }
}
