namespace Orehold.Engine.Audio;

/// <summary>Equal temperament.</summary>
internal static class Pitch
{
    public const double ConcertA = 440;

    private const string Octave = "C D EF G A B";

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>The frequency of a note such as "C4", "F#5" or "Bb2". "x" is a hit on something without a pitch.</summary>
    public static double Of(string note)
    {
        if (note == "x")
        {
            return ConcertA;
        }

        var (letter, accidental, octave) = note switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (note[0], 0, note[1] - '0'),
            [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9'] => (note[0], note[1] == '#' ? 1 : -1, note[2] - '0'),
            _ => throw new FormatException($"\"{note}\" is not a note."),
        };
        return ConcertA * Ratio(Octave.IndexOf(letter) - Octave.IndexOf('A') + accidental + (12 * (octave - 4)));
    }
}
