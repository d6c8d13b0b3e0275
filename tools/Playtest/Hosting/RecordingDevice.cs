/*
 * Keeps what the game asks of its device in memory, where a script can read it. HeadlessHost hands
 * the same instance to each host it opens, so the notes carry on across a restart.
 */
namespace Orehold.Playtest;

/// <summary>A device that only notes what it is asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public string AppVersion => "1.0.0";

    public string Identifier => "headless";

    public string Clipboard { get; private set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    public List<string> Problems { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void KeepScreenAwake()
    {
    }

    public void Vibrate() => Vibrations++;

    public void ReportProblem(string message) => Problems.Add(message);
}
