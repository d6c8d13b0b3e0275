namespace Orehold.Game.Data;

/// <summary>Turns a term's key into its text in the player's language.</summary>
public static class LocalizationService
{
    /// <summary>A missing term gives the fallback or, without one, its key.</summary>
    public static string GetLocalizedString(string key, string? fallback = null) =>
        Terms.Find(key) is { Length: > 0 } text && text != key ? text.Replace("\\n", "\n") : fallback ?? Untranslated(key);

    public static bool HasLocalization(string term) => Terms.Find(term) is not null;

    public static void SetText(Label label, string key) => label.Text = GetLocalizedString(key);

    private static string Untranslated(string key)
    {
        if (!HasLocalization(key))
        {
            Log.Warning($"The term {key} is missing.");
        }

        return key;
    }
}
