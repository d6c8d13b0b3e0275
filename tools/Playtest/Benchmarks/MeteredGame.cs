namespace Orehold.Playtest;

/// <summary>A new game past its tutorials, whose frames are timed.</summary>
internal sealed class MeteredGame : IDisposable
{
    private const int OrdinaryChapter = 6;

    /// <summary>More than the frames of a chapter played to its result, about 18,700.</summary>
    private const int ChapterFrames = 32_768;

    /// <summary>
    /// Bonuses in percent that stand in for what a player has bought by that chapter, so that it is played to its end.
    /// </summary>
    private static readonly (string Key, int Value)[] Upgrades =
        [("attack", 600), ("hp", 600), ("castleMaxHpPercentage", 1000)];

    public MeteredGame(bool isWindowed, float frameSeconds = 1 / 60f)
    {
        Meter = new FrameMeter(isWindowed);
        Host = new GameHost(new HeadlessOptions { Shell = Meter, FrameSeconds = frameSeconds }).SkipTutorials();
        Run = new RunDriver(Host);
        Meter.Phase = () => Scene.Name == GameScenes.MainGame.Name && !Scene.IsLoading ? Run.Phase : null;
    }

    public FrameMeter Meter { get; }

    public GameHost Host { get; }

    public RunDriver Run { get; }

    /// <summary>Gives the player the upgrades of the middle of the campaign.</summary>
    public void Strengthen() => Array.ForEach(Upgrades, upgrade => GameManager.Instance.buffManager.AddBuff(upgrade.Key, upgrade.Value));

    /// <summary>
    /// Plays a chapter from the middle of the campaign up to its result or, in a quick run, to its first cards.
    /// </summary>
    public List<FrameSample> PlayChapter(bool isQuick) => Meter.Record(
        () =>
        {
            Strengthen();
            Run.StartChapter(OrdinaryChapter);
            Run.PlayUntil(isQuick ? RunPhase.Picking : RunPhase.Result, isQuick ? 2 : null);
            Host.Run(2);
        },
        isQuick ? 0 : ChapterFrames);

    public void Dispose()
    {
        Meter.Dispose();
        Host.Dispose();
    }
}
