namespace Orehold.Playtest;

/// <summary>Short names for what tools and tests reach for all the time. They are in scope everywhere in both.</summary>
public static class RunningGame
{
    public static CSVLoader Tables => CSVLoader.Instance;

    public static SaveDataManager Save => SaveDataManager.Instance;

    public static SavedData Saved => Save.data;

    public static ResourceManager Wallet => ResourceManager.Instance;

    /// <summary>The words of the latest toast.</summary>
    public static string Toast => ToastManager.Instance.toastText.Text;
}
