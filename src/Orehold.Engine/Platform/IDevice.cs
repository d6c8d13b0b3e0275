namespace Orehold.Engine.Platform;

/// <summary>The small services of the machine that the game runs on.</summary>
public interface IDevice
{
    string AppVersion { get; }

    /// <summary>Stays the same for one installation.</summary>
    string Identifier { get; }

    void CopyToClipboard(string text);

    /// <summary>Opens an http or https address in the browser.</summary>
    void OpenLink(string address);

    void KeepScreenAwake();

    void Vibrate();

    /// <summary>Tells whoever started the game of a problem that the player has to put right.</summary>
    void ReportProblem(string message);
}
