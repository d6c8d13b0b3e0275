using System.Globalization;

namespace Orehold.Game.Battle;

// The two bars at the top of the screen, and the label under them.
public sealed partial class BattleManager
{
    private const float battleInProgressDotTime = 1;
    private const int MostDots = 3;

    public Node battleHPBars = null!;
    public HPBar gateHpBar = null!;
    public HPBar enemyHPBar = null!;
    public Image enemyBossIcon = null!;
    public Label enemyCountText = null!;
    public Label battleInProgress = null!;

    public int enemyCount;
    public int enemyTotalHp;
    public int enemyCurrentTotalHp;

    private string[] dottedTexts = [];
    private int battleInProgressDotCount;
    private float battleInProgressDotTimer;

    // Every hit redraws the bar, so the text and the icon are only touched when they change.
    private int? shownCount;
    private string? shownBossIcon;

    public bool isBossRage() => isBossFight() && aliveBattleEnemies.Exists(static enemy => enemy.isBoss && enemy.isRaged);

    /// <summary>
    /// Has the enemy's bar painted ahead with the icon of the wave to come, as the frame that set up the run's first wave
    /// showed the bar for the first time and painted its icon and its "VS" itself.
    /// </summary>
    private void PaintEnemyBarAhead() => PaintAhead.Node(enemyHPBar.Node);

    public void UpdateGateHP() => gateHpBar.SetHP(mainGate.currentHP, mainGate.HpValue);

    /// <summary>Takes in a change of a counted enemy's HP; 0 only redraws.</summary>
    public void UpdateEnemyHp(int value)
    {
        enemyCurrentTotalHp += value;
        if (bossData is null)
        {
            enemyHPBar.SetHP(enemyCurrentTotalHp, enemyTotalHp);
        }
        else
        {
            ShowBossLayer(bossData.maxHpLayer);
            SetEnemyBossIcon();
        }
    }

    public void UpdateEnemyCount()
    {
        if (isBossFight())
        {
            return;
        }

        if (killedEnemy > enemyCount)
        {
            Log.Info("enemy count < 0");
        }

        ShowCount(Math.Max(0, enemyCount - killedEnemy));
    }

    private void AddEnemyHP(BattleCharacter enemy)
    {
        if (!isBossFight() || enemy.isBoss)
        {
            enemyTotalHp += enemy.HpValue;
            enemyCurrentTotalHp += enemy.HpValue;
            enemyCount++;
        }

        UpdateEnemyCount();
        UpdateEnemyHp(0);
    }

    private void ShowBars()
    {
        battleHPBars.Active = enemyHPBar.Node.Active = true;
        enemyHPBar.ResetFillColor();
        UpdateEnemyCount();
        UpdateEnemyHp(0);
        Hud.Instance.ShowWave();
    }

    private void ShowBossLayer(int layers)
    {
        // The total is still 0 while escorts are summoned ahead of their boss.
        var layerSize = Math.Max(1, enemyTotalHp / layers);
        var layer = Math.Min(enemyCurrentTotalHp / layerSize, layers - 1);
        var rest = enemyCurrentTotalHp - (layer * layerSize);
        if (rest > layerSize || rest < 0)
        {
            Log.Debug("enemy hp error");
        }

        enemyHPBar.SetFillColor(Math.Max(0, layer), layers);
        enemyHPBar.SetHP(rest, layerSize);
        ShowCount(layer < 0 ? null : layer + 1);
    }

    private void ShowCount(int? count)
    {
        if (count != shownCount)
        {
            shownCount = count;
            enemyCountText.Text = count?.ToString(CultureInfo.InvariantCulture) ?? "";
        }
    }

    private void SetEnemyBossIcon()
    {
        if (isBossRage())
        {
            SetEnemyBossRageIcon();
        }
        else
        {
            ShowBossIcon(bossData!.identifier);
        }
    }

    private void SetEnemyBossRageIcon() => ShowBossIcon(bossData!.RageIcon);

    private void ShowBossIcon(string icon)
    {
        if (icon != shownBossIcon)
        {
            shownBossIcon = icon;
            ShowEnemyIcon(SpriteUtils.GetEnemyBattleIcon(icon));
        }
    }

    private void ResetEnemyIcon()
    {
        shownBossIcon = null;
        if (GameRoundManager.Instance.isCurrentWaveHard())
        {
            ResetEnemyHardIcon();
        }
        else
        {
            ShowEnemyIcon(SpriteUtils.GetNormalEnemyBattleIcon());
        }
    }

    private void ResetEnemyHardIcon() => ShowEnemyIcon(SpriteUtils.GetHardEnemyBattleIcon());

    private void ShowEnemyIcon(Sprite? icon)
    {
        enemyBossIcon.Sprite = icon;
        enemyBossIcon.SetNativeSize();
    }

    private void ShowProgressLabel()
    {
        var battleInProgressText = LocalizationService.GetLocalizedString("BattleInProgress");
        dottedTexts = [.. Enumerable.Range(0, MostDots + 1).Select(dots => battleInProgressText + new string('.', dots))];
        battleInProgressDotCount = 0;
        battleInProgress.Text = battleInProgressText;

        // Centred without its dots, the text holds still as they come and go.
        var label = battleInProgress.Node;
        label.At(-label.Size.X / 2, label.AnchoredPosition.Y).Active = true;
    }

    private void UpdateProgressLabel(float dt)
    {
        if (battleInProgress.Node.Active && (battleInProgressDotTimer += dt) >= battleInProgressDotTime)
        {
            battleInProgressDotTimer = 0;
            battleInProgressDotCount = (battleInProgressDotCount + 1) % dottedTexts.Length;
            battleInProgress.Text = dottedTexts[battleInProgressDotCount];
        }
    }
}
