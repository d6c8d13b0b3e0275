namespace Orehold.Playtest;

/// <summary>What a scripted host is opened and stepped by. The plain one has no window and takes no notes.</summary>
public class HostShell
{
    public virtual Host Open(HostOptions options) => new(options);

    public virtual void RunFrame(float seconds) => Host.Current.Step(seconds);
}
