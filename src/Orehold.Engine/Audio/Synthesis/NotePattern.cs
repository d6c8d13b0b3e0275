namespace Orehold.Engine.Audio;

/// <summary>A line of notes for one instrument.</summary>
internal sealed record NotePattern
{
    public required string Instrument { get; init; }

    public required string[] Notes { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>One word for each step; bar lines are only for the reader.</summary>
    public string[] Steps() => string.Join(' ', Notes).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}
