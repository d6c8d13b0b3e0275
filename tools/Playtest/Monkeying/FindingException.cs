namespace Orehold.Playtest;

/// <summary>A <see cref="Watcher"/> has seen the game do wrong.</summary>
public sealed class FindingException(string message) : Exception(message);
