namespace Orehold.Engine;

/// <summary>
/// The game cannot go on. Any other exception ends only the hook or routine that raised it; this one leaves the frame,
/// and its message is shown to the player.
/// </summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
