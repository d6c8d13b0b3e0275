namespace Orehold.Game.Framework;

/// <summary>Writes a line about the course of the game to the log.</summary>
public static class MyLogger
{
    public static void Log(string message) => Engine.Platform.Log.Info(message);
}
