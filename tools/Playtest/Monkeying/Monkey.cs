namespace Orehold.Playtest;

/// <summary>A player without sense or luck. Watchers look over every frame, and the first fault ends the play.</summary>
public sealed partial class Monkey : IDisposable
{
    private const int InputsRemembered = 40;

    private static readonly float[] ScreenHeights = [1920, 2008, 2408, 2700];
    private static readonly float[] Pauses = [0.03f, 0.15f, 0.4f];
    private static readonly double[] MishapIntervals = [3, 12, 20];
    private static readonly float[] HomeStays = [10, 30, 200];
    private static readonly double[] PauseOdds = [0.004, 0.004, 0.004, 0.3];

    private readonly Random random;
    private readonly float longestPause;
    private readonly double secondsBetweenMishaps;
    private readonly Controls controls;
    private readonly StallWatcher stalls;
    private readonly SaveWatcher saves;
    private readonly Watcher[] watchers;
    private readonly Queue<string> lastInputs = new();

    /// <summary>The seed decides the temper, the screen, the language, the saved game to start from and every move.</summary>
    public Monkey(int seed)
    {
        random = new Random(seed);
        (longestPause, secondsBetweenMishaps) = (OneOf(Pauses), OneOf(MishapIntervals));
        stalls = new StallWatcher(OneOf(HomeStays));
        controls = new Controls(random, OneOf(PauseOdds));
        Game = new GameHost(new HeadlessOptions
        {
            Seed = seed,
            ScreenSize = new Vector2(1080, OneOf(ScreenHeights)),
            Language = Chance(0.2) ? "zh" : "en",
        });

        // Every fourth seed is a new game.
        if (seed % 4 != 0)
        {
            Note(Veteran.Become(random));
            Game.Restart();
        }

        var rewards = new RewardWatcher(Seen);
        saves = new SaveWatcher(rewards, () => Trouble);
        watchers =
        [
            new SilenceWatcher(Game.Log, Game.Device), new LogWatcher(Game.Log, Seen, ExcusedWarnings), new WalletWatcher(),
            rewards, new AdvertWatcher(Seen), new WaveWatcher(Seen), stalls, saves, new DayWatcher(Seen),
        ];
        Array.ForEach(watchers, watcher => watcher.OnLaunched());
    }

    public GameHost Game { get; }

    /// <summary>How long the game has run, over all launches.</summary>
    public double Seconds { get; private set; }

    public Tally Seen { get; } = new();

    public IEnumerable<string> LastInputs => lastInputs;

    /// <exception cref="FindingException">A watcher has found a fault.</exception>
    public void Play(double seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            MakeGesture();
            Idle(random.NextSingle() * longestPause * (Chance(0.15) ? 6 : 1));
        }

        foreach (var tutorial in tutorialsMet)
        {
            Seen.Add("tutorial " + tutorial);
        }

        tutorialsMet.Clear();
    }

    /// <summary>Lets time pass with the hands off; mishaps still happen.</summary>
    public void Idle(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            Step();
        }
    }

    /// <summary>Closes the game, in order or by pulling the plug, and starts it again some time later.</summary>
    public void Relaunch(bool isCrash, TimeSpan away = default)
    {
        Note($"{(isCrash ? "crash" : "quit")}, and start again after {away}");
        Seen.Add(isCrash ? "crashes" : "quits");
        if (!isCrash)
        {
            Game.Host.Quit();
        }

        Array.ForEach(watchers, watcher => watcher.OnClosed(isCrash));
        MaybeDamageTheSave();
        if (tornSave is not null)
        {
            saves.ForgetProgress();
        }

        Game.Clock.AdjustTime(Game.Clock.GetUtcNow() + away);
        Game.Crash();
        Array.ForEach(watchers, watcher => watcher.OnLaunched());
        CheckTornSaveKeptAside();
    }

    public void Dispose()
    {
        // They have been reported as the finding.
        Game.Log.TakeErrors();
        Game.Dispose();
    }

    private void Step()
    {
        Game.FrameSeconds = NextFrameSeconds();
        Game.Step();
        KeepTroubleUp();
        Seconds += Time.RealDelta;
        foreach (var watcher in watchers)
        {
            watcher.AfterFrame();
        }

        RiskMishap();
    }

    private void Note(string input)
    {
        lastInputs.Enqueue($"{Seconds,9:F2} s  {input}");
        if (lastInputs.Count > InputsRemembered)
        {
            lastInputs.Dequeue();
        }
    }

    private bool Chance(double probability) => random.NextDouble() < probability;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
