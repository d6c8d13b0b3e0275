/*
 * Gives a shot its sprite, trail colour and height over the ground. Dress runs at launch, once
 * Init has set the position, and records the start height, sidesteps and distance to the defender.
 * UpdateLook then adds each step of Fly to flown and places the missile by the share of that
 * distance covered.
 */
namespace Orehold.Game.Battle;

// The picture of a shot and its trail.
public sealed partial class Projectile
{
    private const float ChestHeight = 0.6f;
    private const float BossHandHeight = 1.5f;
    private const float LobHeight = 1.6f;

    public required Node missile;
    public required WorldSprite picture;
    public required Trail trail;

    private Vector2 launchSidestep;
    private Vector2 targetSidestep;
    private float launchHeight;
    private float distance;
    private float flown;

    private void Dress()
    {
        var row = attacker.characterInfo;
        var looks = Host.State<Looks>();
        var image = specialAttackInfo is null ? row.skeleton : specialAttackInfo.actions[2];
        // Keyed by image and shooter row, so the sprite lookup and colour parsing are done once
        // per pair.
        if (!looks.TryGetValue((image, row), out var look))
        {
            looks[(image, row)] = look = (SpriteUtils.GetProjectileSprite(image), Utils.GetColorFromString(row.projectileColor));
            if (look.Trail == Color.White)
            {
                Log.Debug("projectile color is white " + row.identifier);
            }
        }

        (picture.Sprite, trail.Color) = look;
        trail.Node.At(-picture.Size.X / 3, 0);
        (launchHeight, distance, flown) = (attacker.isBoss ? BossHandHeight : ChestHeight, WayTo(defender!).Length(), 0);
        (launchSidestep, targetSidestep) = (attacker.Sidestep, defender!.Sidestep);
        UpdateLook(0);
    }

    /// <summary>A special's flask or spore is lobbed; everything else flies straight.</summary>
    private void UpdateLook(float step)
    {
        flown += step;
        // A distance of 0 gives 1 without a division, and a piercing shot beyond its mark stays at
        // 1.
        var progress = flown < distance ? flown / distance : 1;
        // A lob from 0.6 is at 0.3 + 1.6 = 1.9 halfway and comes down to 0.
        var height = specialAttackInfo is null
            ? float.Lerp(launchHeight, ChestHeight, progress)
            : (launchHeight * (1 - progress)) + (4 * LobHeight * progress * (1 - progress));
        var aside = Vector2.Lerp(launchSidestep, targetSidestep, progress);
        missile.At(aside.X, aside.Y + height).Rotated(Angles.Of(dir));
    }

    private sealed class Looks : Dictionary<(string Image, CharacterInfo Shooter), (Sprite? Picture, Color Trail)>;
}
