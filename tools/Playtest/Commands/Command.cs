namespace Orehold.Playtest;

/// <summary>One line of the tool's command table.</summary>
/// <param name="Usage">Names every option that the command accepts.</param>
/// <param name="Run">Returns the exit code.</param>
internal sealed record Command(string Name, Func<Arguments, int> Run, string Usage, string Summary);
