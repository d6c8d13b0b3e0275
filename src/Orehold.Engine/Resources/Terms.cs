using System.Text.Json;

namespace Orehold.Engine.Resources;

/// <summary>Texts by key, merged from the files under "text/" + language.</summary>
public static class Terms
{
    public const string FallbackLanguage = "en";

    /// <summary>The two-letter code of the language in use.</summary>
    public static string Language
    {
        get => Host.State<Current>().Language;
        set => Host.State<Current>().Switch(value);
    }

    public static string? Find(string key) => Host.State<Current>().Texts.GetValueOrDefault(key);

    /// <summary>Reads every term of a language. A key that two files define is an error.</summary>
    public static Dictionary<string, string> Read(string language)
    {
        Dictionary<string, string> texts = [];
        foreach (var path in Assets.Source.List("text/" + language))
        {
            using var file = JsonDocument.Parse(Assets.Text(path)!);
            foreach (var term in file.RootElement.EnumerateObject())
            {
                if (!texts.TryAdd(term.Name, term.Value.GetString() ?? ""))
                {
                    Log.Error($"The term {term.Name} is defined again in {path}.");
                }
            }
        }

        return texts;
    }

    private sealed class Current
    {
        public Current() => Switch(Host.Current.Options.Language);

        public string Language { get; private set; } = FallbackLanguage;

        public Dictionary<string, string> Texts { get; private set; } = [];

        public void Switch(string language)
        {
            Language = Assets.Source.List("text/" + language).Any() ? language : FallbackLanguage;
            Texts = Read(Language);
        }
    }
}
