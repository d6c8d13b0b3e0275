using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orehold.Engine.Audio;

/// <summary>An effect or a score, as its file describes it.</summary>
internal sealed record Recipe
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public float Peak { get; init; } = 0.3f;

    public float Reverb { get; init; }

    public bool Loop { get; init; }

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; init; } = 120;

    public int StepsPerBeat { get; init; } = 2;

    /// <summary>Layers that sound once, at the start: all that a plain effect needs.</summary>
    public SoundLayer[] Sound { get; init; } = [];

    public Dictionary<string, SoundLayer[]> Instruments { get; init; } = [];

    public Dictionary<string, NotePattern> Patterns { get; init; } = [];

    /// <summary>Sections in order, each naming the patterns that play together. Without it, all patterns play once.</summary>
    public string[]? Arrangement { get; init; }

    public static Recipe Parse(string json) =>
        JsonSerializer.Deserialize<Recipe>(json, Format) ?? throw new JsonException("The sound recipe is empty.");
}
