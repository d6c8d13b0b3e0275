namespace Orehold.Playtest;

/// <summary>A walk through one part of the real game, with a picture at each stop. Every subclass is found and taken.</summary>
public abstract class Tour
{
    private Album album = null!;
    private string lastStop = "the start";

    protected GameHost Host { get; private set; } = null!;

    protected RunDriver Driver { get; private set; } = null!;

    protected virtual bool IsDeveloper => false;

    public static List<Tour> All() => Subclasses.Of<Tour>();

    public void Take(HeadlessOptions options, Album into)
    {
        album = into;
        foreach (var screen in Screens(options.ScreenSize))
        {
            TakeOn(options with { IsDeveloper = IsDeveloper, ScreenSize = screen });
        }
    }

    /// <summary>The shapes of screen to walk through: the one asked for, unless the tour is about shapes.</summary>
    protected virtual IEnumerable<Vector2> Screens(Vector2 asked) => [asked];

    protected abstract void Walk();

    private void TakeOn(HeadlessOptions options)
    {
        using var host = Host = new GameHost(options);
        Driver = new RunDriver(host);
        try
        {
            Walk();
        }
        catch (Exception error)
        {
            // The other tours are still worth finishing.
            album.Report($"{GetType().Name}, after {lastStop}", [error.ToString()]);
        }

        Proofread(GetType().Name);
    }

    /// <summary>Lets the screen come to rest, then pictures and proofreads it.</summary>
    protected void Shoot(string name, float afterSeconds = 0.8f)
    {
        Host.Run(afterSeconds);
        album.Save(Host, name);
        Proofread(name);
    }

    protected void Proofread(string place) => album.Report(lastStop = place, Proofreader.Read(Host));

    /// <summary>Faults that the tour has found for itself, at its last stop.</summary>
    protected void Report(IEnumerable<string> faults) => album.Report(lastStop, faults);

    /// <summary>Pictures the popup that has just been asked for, and closes it.</summary>
    protected void ShootPopup(string name, float afterSeconds = 1.6f)
    {
        Shoot("popup-" + name, afterSeconds);
        Close<PopupMenu>();
    }

    protected void Close<T>()
        where T : MenuBase
    {
        GameHost.Find<T>().Hide(immediate: true);
        Host.Step(2);
    }

    /// <summary>Comes home as a player who has won that many chapters.</summary>
    protected MainMenu VisitHome(int chaptersWon)
    {
        Career.Advance(Host, chaptersWon);
        GameManager.Instance.BackToMainMenu();
        Host.Run(0.5f);
        return GameHost.Find<MainMenu>();
    }
}
