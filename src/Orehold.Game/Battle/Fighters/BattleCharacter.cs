#pragma warning disable
namespace Orehold.Game.Battle;

/// <summary>The outline of a fighter.</summary>
public sealed partial class BattleCharacter : Component
{
    public CharacterInfo characterInfo = null!;
    public bool isBoss, isEnemy, isRaged, isTempGenerated;
    public int currentHP;
    public Vector2 startPosition;

    public int HpValue => characterInfo.hp;
    public float HPPercentage() => (float)currentHP / HpValue;
    public void PreInit(CharacterInfo info, int level, bool isenemy) => (characterInfo, currentHP, isEnemy) = (info, info.hp, isenemy);
    public void Init(CharacterInfo info, int level, bool isenemy) { }
    public void BattleUpdate(float time) { }
    public void StartBattle() { }
    public void Reset() { }
    public void Clear() => Node.Destroy();
    public void Heal(int amount, bool showHealEffect) { }
    public void HealPercent(float percent, bool showHealEffect) { }
    public void ChangeInfo(string identifier) { }
    public void ChangeSkin(string skinName) { }
    public void ShowSkillBuff(string name) { }
    public IEnumerator<Wait> WalkIn(float time, bool alwayStrightLineWalke) { yield break; }
}

public sealed class Projectile : Component
{
    public void BattleUpdate(float time) { }
    public void Clear() { }
}

public sealed class BattleItem : Component
{
    public void BattleUpdate(float time) { }
}

public static class FighterLayout
{
    public static Node Build() => new Node().With(new BattleCharacter());
    public static Node BuildGate() => Build();
}

public static class BattleEffects
{
    public static void Play(string path, Node parent, Vector2 localPosition) { }
}
