namespace Orehold.Playtest;

// What the world does to the game, between any two frames.
public sealed partial class Monkey
{
    /// <summary>Just after a click something is usually half done, so that is when most can go wrong.</summary>
    private const double ChanceAfterClick = 0.01;

    private const int GlimpseWidth = 54;

    private static readonly float[] FrameRates = [10, 15, 24, 30, 30, 60, 60, 144];
    private static readonly int[] ZoneHours = [-11, -5, 0, 1, 8, 13];

    private float frameRate = 60;

    /// <summary>Off, the monkey still clicks, but in a kind world.</summary>
    public bool HasMishaps { get; set; } = true;

    private float NextFrameSeconds() => random.Next(400) switch
    {
        0 => 0,
        1 => random.NextSingle() * 3,
        _ => (0.7f + (0.6f * random.NextSingle())) / frameRate,
    };

    private void RiskMishap()
    {
        if (!HasMishaps || !Chance((Time.RealDelta / secondsBetweenMishaps) + (Input.PointerReleased ? ChanceAfterClick : 0)))
        {
            return;
        }

        // A restart ends a run and frees any trap, so a run gets fewer of them and a suspected trap none.
        var isAtHome = Scene.Name == GameScenes.MainMenu.Name;
        switch (random.Next(100))
        {
            case < 30:
                Note($"{frameRate = OneOf(FrameRates)} frames a second");
                break;
            case < 50:
                var fault = Chance(0.55) ? AdvertFault.None : OneOf(Enum.GetValues<AdvertFault>());
                Note($"advert fault: {GameHost.Find<LocalAdvertService>().Fault = fault}");
                break;
            case < 60:
                JumpClock();
                break;
            case < 70:
                Note("the window loses the focus");
                Game.Host.Pause();
                break;
            case < 73:
                RiskFolderTrouble();
                break;
            case < 76:
                // Drawing runs code of its own, which would otherwise go untried.
                Game.SavePng(Path.Combine(Game.DataFolder, "glimpse.png"), GlimpseWidth);
                break;
            case < 77 when isAtHome && !stalls.IsImpatient && !TutorialManager.Instance.isInTutorial:
                Note("start speed mode");
                GameManager.Instance.StartSpeedMode();
                break;
            case < 80 when isAtHome:
                Note("a quest gets done");
                BattlePassQuestManager.Instance.FinishOneQuests();
                break;
            case >= 80 when !stalls.IsImpatient && Chance(isAtHome ? 0.3 : 0.04):
                Relaunch(isCrash: Chance(0.4), Chance(0.5) ? default : ClockJump());
                break;
        }
    }

    private void JumpClock()
    {
        Seen.Add("clock jumps");
        if (Chance(0.25))
        {
            // Mostly a trip to the next zone, which seldom changes the date.
            var hours = Chance(0.6) ? Clock.LocalNow.Offset.TotalHours + OneOf((int[])[-1, 1]) : OneOf(ZoneHours);
            var offset = TimeSpan.FromHours(Math.Clamp(hours, -12, 14));
            Game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("abroad", offset, null, null));
        }
        else
        {
            Game.Clock.AdjustTime(Game.Clock.GetUtcNow() + ClockJump());
        }

        Note($"the clock jumps to {Clock.LocalNow:yyyy-MM-dd HH:mm:ss zzz}");
    }

    private TimeSpan ClockJump() => random.Next(100) switch
    {
        < 20 => Clock.Now.Date.AddDays(1).AddSeconds(-random.Next(5)) - Clock.Now,
        < 55 => TimeSpan.FromHours(random.NextDouble() * 72),
        < 75 => TimeSpan.FromHours(random.NextDouble() * -72),
        < 85 => TimeSpan.FromDays(random.Next(-45, 46)),

        // To before the first season or past the last, and back among them.
        < 88 => Game.Clock.Start.AddYears(random.Next(-8, 9)) - Game.Clock.GetUtcNow(),
        _ => Game.Clock.Start.AddDays(random.Next(400)) - Game.Clock.GetUtcNow(),
    };
}
