namespace Orehold.Game.Battle;

/// <summary>Any fighter: minion, hero, summon, enemy, boss or gate. Its row, side and level make it what it is.</summary>
public sealed partial class BattleCharacter : Component
{
    private const string PirateCaptain = "LWCaptainJack";
    private const string Huntress = "LALadyCatcher";
    private const float HideDelay = 0.1f;

    public CharacterInfo characterInfo = null!;
    public BuffManager buffManager = new();
    public bool isEnemy;
    public bool isBoss;
    public bool isTempGenerated;

    /// <summary>Scales the stats of enemies, the gate and summons; a roster minion goes by its card's level instead.</summary>
    public int level;
    public int currentHP;
    public Vector2 startPosition;

    private BattleManager battle = null!;

    // These, with those above and the traits and special below, are the references that each frame of a fighter reads.
    // The runtime lays out a class's references in the order of their declaration, so declared together they fill few
    // cache lines, and a crowded frame, which begins with caches that the drawing has taken, fetches fewer of them.

    /// <summary>Holds all that is seen of the fighter.</summary>
    public required Node look;

    public required AnimationControllerBase mainCharacterAnimationController;

    /// <summary>The body's own rig, which its controller holds for good; asked of each frame for the clip it plays.</summary>
    public required Rig bodyRig;
    public required AudioSource skillAudioPlayer;
    public BattleCharacter? currentTarget;
    public AOEAttackData? aoeAttackData;

    // Seconds until each swing under way lands. Timers rather than routines, as an army strikes several times a frame.
    private readonly List<float> hitDelays = [];
    private readonly List<(string Key, float Timer)> effects = [];

    public bool isGate => Traits.IsGate;

    public bool isMelee => characterInfo.isMelee;

    /// <summary>The place on the field. All battle parents share one origin, so places compare directly.</summary>
    public Vector2 Position
    {
        get => Node.AnchoredPosition;
        set
        {
            var from = Position;
            Node.AnchoredPosition = value;
            Side.Moved(this, from);
        }
    }

    internal FighterTraits Traits { get; private set; } = null!;

    public SpecialAttackInfo? specialAttackInfo { get; private set; }

    /// <summary>This side's shots of lesser archers pierce, and those archers wear her garb.</summary>
    internal bool IsLedByHuntress => TeamBuffs.GetBuffValue(Huntress) > 0;

    private SideIndex Side => battle.SideOf(isEnemy);

    private BuffManager TeamBuffs => battle.getPlayerBuffManager(this);

    public void PreInit(CharacterInfo info, int level, bool isenemy)
    {
        battle = BattleManager.Instance;
        isBoss = info.identifier == battle.bossData?.identifier;
        buffManager = new BuffManager();
        isEnemy = isenemy;
        this.level = level;
        SetRow(info);
        currentHP = HpValue;
        if (isEnemy)
        {
            StartBattle();
        }
    }

    /// <summary>Brings the fighter that <see cref="PreInit"/> has made onto the field.</summary>
    public void Init(CharacterInfo info, int level, bool isenemy)
    {
        (this.level, isEnemy) = (level, isenemy);
        if (info is { type: "w", rarity: 0 or 1 } && TeamBuffs.GetBuffValue(PirateCaptain) > 0)
        {
            SetRow(CSVLoader.Instance.minionInfoDict[PirateFor(info)]);
        }

        ChangeSkeleton();
        if (info is { type: "a", rarity: <= 1 } && IsLedByHuntress)
        {
            ChangeSkin(Huntress);
        }

        FitLookToRow();
        MeasureReach();
        MakeEntrance();
        currentHP = isEnemy ? HpValue : currentHP;
        AddRowBonus();
        ShowOwnBar();
        UpdateHPBar();
        UpdateEffectView();
        UpdateDrawOrder();
        moveTime = mainCharacterAnimationController.GetAnimationDuration("Walk");
        if (Traits.Hides)
        {
            After(Wait.Seconds(HideDelay), Hide);
        }
    }

    public void StartBattle()
    {
        RedrawOwnBar();
        skillCooldown = specialAttackInfo is { halfCDFirstTime: true } row ? row.Cooldown(characterInfo) / 2 : 0;
        PlayIdle();
    }

    public List<string> attributes() => characterInfo.Attributes;

    public void ChangeInfo(string identifier)
    {
        SetRow(CSVLoader.Instance.minionInfoDict[identifier]);
        ChangeSkeleton();
        MeasureReach();
        PlayIdle();
    }

    public void AddBuff(string type, int value)
    {
        wasEverPoisoned |= type == PoisonKey;
        buffManager.AddBuff(type, value);
        UpdateEffectView();
    }

    public float GetBuffValue(string type) => buffManager.GetBuffValue(type);

    public bool HasBuff(string type) => buffManager.GetBuffValue(type) > 0;

    internal static string PirateFor(CharacterInfo row) => row.rarity == 0 ? "NWPirateSailor" : "RWPirateShooter";

    /// <summary>A list cell that was left empty may still hold one empty text.</summary>
    private static string? FirstOf(List<string> cell) => cell is [{ Length: > 0 } first, ..] ? first : null;

    private void SetRow(CharacterInfo row)
    {
        characterInfo = row;
        Traits = FighterTraits.Of(row);
        specialAttackInfo = FirstOf(row.specialAttack) is { } special
            ? CSVLoader.Instance.specialAttackInfoDict.GetValueOrDefault(special)
            : null;
    }

    private void MakeEntrance()
    {
        if (string.IsNullOrEmpty(characterInfo.spawnAnim))
        {
            PlayIdle();
        }
        else
        {
            PlayThenIdle(characterInfo.spawnAnim);
        }

        if (!string.IsNullOrEmpty(characterInfo.spawnSFX))
        {
            SfxManager.Instance.PlayOneShot(characterInfo.spawnSFX);
        }
    }

    private void AddRowBonus()
    {
        switch (characterInfo.buff)
        {
            case ["self", var key, var value, ..]:
                wasEverPoisoned |= key == PoisonKey;
                buffManager.AddBuff(key, ParseSafeInt(value));
                break;
            case ["team", var key, var value, ..]:
                TeamBuffs.AddBuff(key, ParseSafeInt(value));
                foreach (var teammate in Side.Alive)
                {
                    teammate.UpdateEffectView();
                }

                break;
        }
    }
}
