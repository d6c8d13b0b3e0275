namespace Orehold.Game.Framework;

// As the experience bar of the battle pass, which runs through every level that is gained.
public sealed partial class HPBar
{
    private const float ShortestSegment = 0.01f;

    public Label? levelText;

    // What the bar shows at this moment, so that an interrupted gain goes on from where it stood.
    private float lastXP = -1;
    private int lastLvl = -1;
    private Routine? xpRoutine;

    public static List<Segment> BuildSegments(int startLvl, float startXP, int targetLvl, float targetXP) =>
    [
        .. Enumerable.Range(startLvl, targetLvl - startLvl + 1).Select(level => new Segment(
            level,
            StartXP: level == startLvl ? startXP : 0,
            EndXP: level == targetLvl ? targetXP : GetXPRequired(level),
            MaxXP: GetXPRequired(level),
            LevelUp: level != targetLvl)),
    ];

    public void SetXP(float xp, int level)
    {
        xpRoutine?.Stop();
        ShowXP(xp, level, GetXPRequired(level));
        if (BattlePassManager.Instance.atMaxLevel)
        {
            GetMaxLevel();
        }
    }

    /// <summary>Animates a gain. The first value, and a fall such as that of a new season, show at once.</summary>
    public void SetXPGradually(float newXP, int newLevel, float duration)
    {
        var isGain = lastLvl >= 0 && (newLevel > lastLvl || (newLevel == lastLvl && newXP > lastXP));
        if (isGain && Node.IsActiveInScene)
        {
            xpRoutine?.Stop();
            xpRoutine = Run(AnimateXPGain(newXP, newLevel, duration));
        }
        else
        {
            SetXP(newXP, newLevel);
        }
    }

    private static float GetXPRequired(int level) => Math.Max(1, BattlePassManager.Instance.XPRequiredToLevel(level));

    private IEnumerator<Wait> AnimateXPGain(float targetXP, int targetLevel, float duration)
    {
        var segments = BuildSegments(lastLvl, lastXP, targetLevel, targetXP);
        var total = segments.Sum(segment => segment.Delta);
        foreach (var segment in segments)
        {
            var time = MathF.Max(ShortestSegment, total > 0 ? duration * segment.Delta / total : 0);
            for (var elapsed = 0f; elapsed < time; elapsed += Time.RealDelta)
            {
                ShowXP(float.Lerp(segment.StartXP, segment.EndXP, elapsed / time), segment.Level, segment.MaxXP);
                yield return Wait.NextFrame;
            }

            if (segment.LevelUp)
            {
                UpdateLevelText(segment.Level + 1, punch: true);
            }
        }

        xpRoutine = null;
        SetXP(targetXP, targetLevel);
    }

    private void ShowXP(float xp, int level, float max)
    {
        (lastXP, lastLvl) = (xp, level);
        UpdateFill(xp, max);
        UpdateXPText(xp, max);
        UpdateLevelText(level, punch: false);
    }

    private void UpdateFill(float xp, float max) => fill.Fill = max > 0 ? xp / max : 0;

    private void UpdateLevelText(int level, bool punch)
    {
        levelText?.Text = level.ToString();
        if (punch)
        {
            levelText?.Node.KillTweens();
            levelText?.Node.Scaled(1).PunchScale(0.2f, 0.3f).InRealTime();
        }
    }

    /// <summary>The look of a pass that has no level left to gain.</summary>
    private void GetMaxLevel()
    {
        fill.Fill = 1;
        xpText?.Text = Kit.Term("bpMaxLevel");
        UpdateLevelText(BattlePassManager.Instance.currentLevel, punch: false);
    }

    /// <summary>The part of a gain that lies within one level.</summary>
    public readonly record struct Segment(int Level, float StartXP, float EndXP, float MaxXP, bool LevelUp)
    {
        public float Delta => EndXP - StartXP;
    }
}
