namespace Orehold.Playtest;

/// <summary>One line of the tool's command table.</summary>
/// <param name="Usage">Names every option that the command accepts.</param>
/// <param name="Run">Returns the exit code.</param>
internal sealed record Command(string Name, string Usage, string Summary, Func<Arguments, int> Run);
