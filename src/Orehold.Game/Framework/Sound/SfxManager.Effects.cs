/*
 * Maps game events to clip names under "sfx/" and hands them to Play or PlayOneShot, which look
 * the clip up in a cache and log a warning when none is found. Events with a fixed name play the
 * clip as it is. Attacks, deaths, digging and skills take part of the name from the caller, and
 * vary volume and pitch at random so that repeats differ.
 */
namespace Orehold.Game.Framework;

// The named effects.
public sealed partial class SfxManager
{
    public void PlayUIClickSfx() => PlayOneShot("UIClick");

    public void PlayUICloseSfx() => PlayOneShot("UIClose");

    public void PlayProgressChestClaimSfx() => PlayOneShot("ProgressChestClaim");

    public void PlaySelectCardStartSfx() => PlayOneShot("SelectCardStart");

    public void PlayBattleWaveWinSfx() => PlayOneShot("BattleWaveWin");

    public void PlayBattleChapterWin() => PlayOneShot("BattleChapterWin");

    public void PlayBattleLoseSfx() => PlayOneShot("BattleLose");

    public void PlayLastWave() => PlayOneShot("BossLastWAVE");

    public void PlayAttackedSfx() => PlayOneShot("Attacked");

    public void PlayAttacked_gateSfx() => PlayOneShot("Attacked_gate");

    public void PlayGetBuff() => PlayOneShot("GoodBuff");

    public void PlayMergeToHero() => PlayOneShot("MergeToHero");

    public void PlayCollectGoldSfx() => PlayOneShot("CollectGold");

    public void PlayCollectSapharriSfx() => PlayOneShot("CollectSapharri");

    public void PlayMine1000Sfx() => PlayOneShot("Mine1000");

    public void PlayChangeNumber() => PlayOneShot("ChangeNumber");

    public void PlayOreExplosionSfx() => PlayOneShot("OreExplosion");

    public void PlayStoneExplosionSfx() => PlayOneShot("StoneExplosion");

    public void PlayBPFinishQuest() => PlayOneShot("BP_CLAIMED");

    public void PlayBPCollectReward() => PlayOneShot("BP_REWARD_OpenChestLIKE");

    public void PlayAttributeUpgradeSfx() => PlayOneShot("AttributeUpgrade");

    public void PlayCardUpgradeSfx() => PlayOneShot("CardUpgrade");

    public void PlayConvertFragmentSfx() => PlayOneShot("ConvertFragment");

    public void PlayOpenChestSfx() => PlayOneShot("OpenChest");

    /// <summary>A wave begins in silence; this is where a fanfare would go.</summary>
    public void PlayBattleWaveStartSfx()
    {
    }

    /// <summary>
    /// The type completes the path, so "Bow" would ask for "sfx/Attack/Bow".
    /// </summary>
    public void PlayAttackSfx(string type) => Play("Attack/", type, useVariation: true);

    public void PlayDieSfx(string type) => Play("Die/", type, useVariation: true);

    /// <summary>
    /// This prefix has no slash, so the type is joined straight on to it: "Stone" would ask for
    /// "sfx/DigStone", not a clip in a folder.
    /// </summary>
    public void PlayDigTypeSfx(string type) => Play("Dig", type, useVariation: true);

    /// <summary>
    /// A null or empty name is taken as a skill without a sound: it returns quietly, where Play
    /// would look up the bare folder and could log a warning.
    /// </summary>
    public void PlaySkillOnce(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Play(SkillFolder, name, useVariation: true);
        }
    }
}
