namespace Orehold.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Help = """
        Usage: Orehold [options]

          --data-dir DIR   Keep progress, settings and the log in DIR.
          --screen WxH     The shape of the game's screen. Default: 1080x2408.
          --dev            Switch the development keys on.
          --help           Show this text.
        """;

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orehold");

    /// <summary>Holds only what can be made again.</summary>
    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public Vector2 ScreenSize { get; init; } = HostOptions.DefaultScreenSize;

    public bool IsDeveloper { get; init; }

    public bool WantsHelp { get; init; }

    /// <summary>Not on the command line: only measurements want frames faster than the display shows them.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    /// <summary>Likewise for measurements; null fits the window to the display.</summary>
    public Vector2? WindowSize { get; init; }

    /// <exception cref="FormatException">With one line that says what is wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--screen" => options with { ScreenSize = ShapeOf(ValueOf(option)) },
                "--dev" => options with { IsDeveloper = true },
                "--help" => options with { WantsHelp = true },
                _ => throw new FormatException($"Unknown option {option}."),
            };
        }

        return options;

        string ValueOf(string option) => words.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw new FormatException($"{option} needs a value.");
    }

    private static Vector2 ShapeOf(string text) => ScreenShape.TryParse(text)
        ?? throw new FormatException($"--screen needs an upright shape such as {ScreenShape.Example}, not {text}.");
}
