using System.Globalization;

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

    private const float LogicalWidth = 1080;
    private const float MostExtremeShape = 4;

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
                "--screen" => options with { ScreenSize = ParseShape(ValueOf(option)) },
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

    private static Vector2 ParseShape(string text)
    {
        var heightOverWidth = text.Split('x', 'X') is [var width, var height] ? Side(height) / Side(width) : float.NaN;
        return heightOverWidth is >= 1 / MostExtremeShape and <= MostExtremeShape
            ? new Vector2(LogicalWidth, MathF.Round(LogicalWidth * heightOverWidth))
            : throw new FormatException($"--screen needs a shape such as 1080x1920, not {text}.");

        static float Side(string digits) => int.TryParse(digits, NumberStyles.None, null, out var side) ? side : float.NaN;
    }
}
