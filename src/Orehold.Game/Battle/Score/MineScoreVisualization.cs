/*
 * Keeps a wave's score as the child rows of one node, and works it out by passing a running total
 * down them, the gold first and then each multiplier. InitScore must open the wave, the Add
 * methods follow during it, and finalValue closes it. Each change ends in UpdateText, which lays
 * the rows out again and sets the board ablaze from 1000 on.
 */
namespace Orehold.Game.Battle;

/// <summary>The wave's score, as rows on the board: gold, then multipliers, and at the end the result.</summary>
public sealed class MineScoreVisualization : Singleton<MineScoreVisualization>, ISceneManager
{
    private const int baseValue = 1;
    private const int PoorScore = 100;
    private const int GoodScore = 500;
    private const int BlazingScore = 1000;

    /// <summary>Leaves the purse room to add it up.</summary>
    private const int HighestScore = 99_999_999;
    private const float FireWidth = 227;
    private const float LeastFireStretch = 2.2222223f;

    /// <summary>Its children are the rows.</summary>
    public Node parent = null!;
    public ScoreText baseText = null!;
    public Node fire = null!;
    public Image normalBK = null!;

    /// <summary>The score that was last paid out.</summary>
    public int lastDigValue;

    /// <summary>
    /// Limits the sound to once a wave: a score that drops below 1000 and climbs back stays silent
    /// until InitScore sets this again.
    /// </summary>
    private bool isFirstOver1000 = true;

    public void InitScore()
    {
        var buffs = SkillManager.Instance.buffManager;
        isFirstOver1000 = true;
        baseText.Init(baseValue + buffs.GetBuffValue("addGoldValue"), isMultiplier: false);
        // Row 0 is the gold and stays for the next wave. The loop relies on Destroy taking the
        // node out of Children at once, or it would not end.
        while (parent.Children.Count > 1)
        {
            parent.Children[^1].Destroy();
        }

        if (buffs.GetBuffValue("doubleGold") > 0)
        {
            AddMultiplier(2);
        }

        UpdateText();
    }

    public void AddBase(float amount)
    {
        baseText.AddValue(amount);
        UpdateText();
    }

    public void AddMultiplier(float amount)
    {
        AddRow(ScoreBoardLayout.MultiplierRow()).Init(amount, isMultiplier: true);
        UpdateText();
    }

    /// <summary>Raises the first multiplier, which is taken to be 1 while there is none.</summary>
    public void AddMultiplierValue(float amount)
    {
        // With only the gold there, 0.5 adds a row of x1.5, and another 0.5 makes it x2. The x2 of
        // doubleGold is raised in the same way, to x2.5.
        if (parent.Children.Count == 1)
        {
            AddMultiplier(1 + amount);
        }
        else
        {
            RowAt(1).AddValue(amount);
            UpdateText();
        }
    }

    /// <summary>
    /// Fractions are rounded up: 3 gold x 1.5 is 4.5 and pays 5. The cap comes before the cast, so
    /// a huge product cannot overflow the int.
    /// </summary>
    public int calculateValue()
    {
        var score = 0.0;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            score = RowAt(i).calculateValue(score);
        }

        // Without the rounding, a last-digit error would make 50 x 1.1 pay 56.
        return (int)Math.Min(Math.Ceiling(Math.Round(score, 6)), HighestScore);
    }

    /// <summary>Closes the score with its result row, and returns what it pays.</summary>
    public int finalValue()
    {
        lastDigValue = calculateValue();
        AddResult(lastDigValue);
        BattlePassQuestManager.Instance.DigGOLDS(lastDigValue);
        ShowKingsVerdict(lastDigValue);
        return lastDigValue;
    }

    public void ShowCollectionFromBattle(Node start, bool isGold)
    {
        if (isGold)
        {
            SfxManager.Instance.PlayCollectGoldSfx();
        }
        else
        {
            SfxManager.Instance.PlayCollectSapharriSfx();
        }

        ResourceCollectionManager.Instance.ShowResourceCollection(
            start.Position, baseText.Node, isGold ? ResourceType.gold : ResourceType.sapphire, 1);
    }

    private static void ShowKingsVerdict(int score)
    {
        var king = BattleArea.Instance.kingsAnim;
        // A score from 100 to 499 gets no verdict and leaves the king's animation as it is.
        if (score >= BlazingScore)
        {
            king.PlayAnimationOnceWithFollowing("Idle3", "Idle");
        }
        else if (score is >= GoodScore or < PoorScore)
        {
            king.PlayAnimation(score < PoorScore ? "Underattack3" : "Idle2", true);
        }
    }

    private ScoreText RowAt(int index) => parent.Children[index].Get<ScoreText>()!;

    private ScoreText AddRow(Node row) => parent.Add(row).Require<ScoreText>();

    private void AddResult(int amount)
    {
        AddRow(ScoreBoardLayout.ResultRow()).InitResult(amount);
        UpdateText();
    }

    private void UpdateLayout() => parent.Require<ScoreRows>().Rebuild();

    private void UpdateText()
    {
        UpdateLayout();
        var isBlazing = calculateValue() >= BlazingScore;
        fire.Active = isBlazing;
        normalBK.Enabled = !isBlazing;
        // On a board 340 wide, 340 / 227 is about 1.5, so the least stretch of 2.22 wins; times
        // the holder's 0.45 that comes to 1.
        fire.LocalScale = new Vector2(MathF.Max(normalBK.Node.Size.X / FireWidth, LeastFireStretch), 1);
        if (isBlazing && isFirstOver1000)
        {
            isFirstOver1000 = false;
            SfxManager.Instance.PlayMine1000Sfx();
        }
    }
}
