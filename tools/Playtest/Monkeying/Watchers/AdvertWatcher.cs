/*
 * Matches adverts that paid out against prizes that appeared, frame by frame. OnLaunched takes the
 * first snapshot and listens for the payout event; AfterFrame compares a new snapshot with the
 * last one and throws if a payout or a prize came without the other. Both have to fall between the
 * same two checks, because the flag is cleared after each comparison.
 */
namespace Orehold.Playtest;

/// <summary>Finds an advert that was watched for nothing, and an advert's reward that came without one.</summary>
internal sealed class AdvertWatcher(Tally seen) : Watcher
{
    private bool hasPaidOut;
    private Prizes before;

    public override void OnLaunched()
    {
        before = Prizes.Now();
        // The |= keeps a payout on record when another advert event follows it before the next
        // check.
        GameHost.Find<LocalAdvertService>().RewardedAdEvent += advert => hasPaidOut |= advert == AdvertEvent.RewardReceived;
    }

    public override void AfterFrame()
    {
        var now = Prizes.Now();
        var prize = now.GainedSince(before);
        if (hasPaidOut)
        {
            // Cards are taken with or without an advert, so they only count in this direction.
            prize ??= before.IsChoosing && !now.IsChoosing
                ? "cards"
                : throw new FindingException("An advert was watched for nothing.");
            seen.Add("adverts for " + prize);
        }
        else if (prize is not null)
        {
            throw new FindingException($"The reward of an advert, {prize}, came without one.");
        }

        (before, hasPaidOut) = (now, false);
    }

    private readonly record struct Prizes(
        string? Day, int Chests, bool HasPack, int Revives, int Redigs, bool IsDoubled, bool IsChoosing)
    {
        /// <summary>
        /// Without a round both counts are 0, so leaving a round lowers them, which is no gain.
        /// </summary>
        public static Prizes Now() => new(
            Saved.lastCheckedDate,
            Saved.currentValuePerDayDict.GetValueOrDefault(Receipts.AdvertChests),
            Saved.currentValuePerDayDict.GetValueOrDefault(Receipts.AdvertPack) < 0,
            Round?.reviveTime ?? 0,
            Round?.redigTime ?? 0,
            Scene.Find<WinLoseMenu>() is { IsActive: true, DoubleRewardButton.Node.Active: false },
            Scene.Find<PickSkillMenu>()?.IsChoosing == true);

        /// <summary>
        /// Names the first gain found, or null for none. Daily prizes are measured from zero after
        /// a new day: 2 chests yesterday and 1 today is a gain, though the count fell.
        /// </summary>
        public string? GainedSince(Prizes then) =>
            Chests > (IsDayAfter(then) ? 0 : then.Chests) ? "a chest"
            : HasPack && (IsDayAfter(then) || !then.HasPack) ? "boosters"
            : Revives > then.Revives ? "a revive"
            : Redigs > then.Redigs ? "a redig"
            : IsDoubled && !then.IsDoubled ? "a doubled result"
            : null;

        private bool IsDayAfter(Prizes then) => GameDays.BeganBetween(then.Day, Day);
    }
}
