/*
 * Mirrors the battle's state into sprites once a frame and changes none of it. LateUpdate moves
 * the starfield even without a battle; if BattleManager has a field, it then draws the own group,
 * the enemy group, the bullets and the effects. Bullets and effects share one pooling scheme:
 * active sprites fill the front of a list, Pooled extends that run and Hide switches off what is
 * left over. Ships have their own list, where an index stays with the same ship object so that its
 * hull picture can be cached. Awake loads the shared pictures that the drawing methods rely on.
 */
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle.View;

/// <summary>Draws the battle field in world units: the scrolling starfield, both formations with their shields,
/// the bullets in flight and the short-lived effects. It only mirrors the field once a frame after the updates;
/// sprite objects are made as the counts first grow and reused after.</summary>
public sealed class BattleFieldView : MonoBehaviour
{
    public const string FallbackHull = "Images/WarShip/标准战舰";
    public const float HullSize = 0.6f;
    /// <summary>
    /// Twice the radius used for hits, 0.7 units across, so the drawn shield matches the circle
    /// that WarShipProperty tests.
    /// </summary>
    public const float ShieldSize = 2 * WarShipProperty.ShieldRadius;
    public const float StarfieldSpeed = 2f;
    private const float LaserWidth = 0.06f;
    private const float LaserLength = 0.24f;
    private const float ExplosiveSize = 0.16f;
    private const float EffectSize = 1f;

    public GameObject? map1;
    public GameObject? map2;

    private readonly List<ShipSprites> ships = new();
    private readonly List<SpriteRenderer> bullets = new();
    private readonly List<SpriteRenderer> effects = new();
    private Sprite? shieldSprite;
    private Sprite? laserSprite;
    private Sprite? explosiveSprite;
    /// <summary>
    /// Indexed by the numeric value of BattleEffectKind, so a further kind needs a longer array and
    /// its own load in Awake.
    /// </summary>
    private readonly Sprite?[] effectSprites = new Sprite?[3];

    /// <summary>
    /// Read afresh on each use, so a replaced battle shows up without the view being told; null
    /// when there is no manager or no battle.
    /// </summary>
    private static BattleField? Field => BattleManager.instance?.battleField;

    protected override void Awake()
    {
        shieldSprite = Resources.Load<Sprite>("Images/Battle/Shield");
        laserSprite = Resources.Load<Sprite>("Images/Battle/LaserBullet");
        explosiveSprite = Resources.Load<Sprite>("Images/Battle/ExplosiveBullet");
        effectSprites[(int)BattleEffectKind.warShipExplosion] = Resources.Load<Sprite>("Images/Battle/WarShipExplosion");
        effectSprites[(int)BattleEffectKind.whiteLightBomb] = Resources.Load<Sprite>("Images/Battle/WhiteLightBomb");
        effectSprites[(int)BattleEffectKind.blueLightBomb] = Resources.Load<Sprite>("Images/Battle/BlueLightBomb");
    }

    protected override void LateUpdate()
    {
        ScrollStarfield(Time.deltaTime);
        if (Field is not { } field)
        {
            return;
        }
        // The returned index is where the enemy's sprites begin: with ten objects a side, the own
        // ships take 0 to 9 and the enemy's 10 to 19.
        int shown = ShowShips(field.ownWarShipGroup, 0);
        ShowShips(field.enemyWarShipGroup, shown);
        DrawBullets(field.bullets);
        DrawEffects(field.effects);
    }

    private int ShowShips(WarShipGroupController group, int first)
    {
        int i = first;
        foreach (WarShipProperty ship in group.warShipObjs)
        {
            // Inactive ships take an index too. Show then switches off a dead ship's sprites, and
            // the ships after it keep theirs.
            ShipAt(i++).Show(ship, shieldSprite);
        }
        return i;
    }

    /// <summary>Both tiles slide down and leapfrog by twice the tile's half height; no picture, no leapfrog.</summary>
    private void ScrollStarfield(float deltaTime)
    {
        if (map1 == null || map2 == null)
        {
            return;
        }
        var step = new Vector3(0f, -StarfieldSpeed * deltaTime, 0f);
        map1.transform.localPosition += step;
        map2.transform.localPosition += step;
        float h = TileHeight(map1);
        if (h <= 0f)
        {
            return;
        }
        Vector3 p1 = map1.transform.localPosition;
        Vector3 p2 = map2.transform.localPosition;
        // With h = 10, a tile at -10.1 whose partner is at -0.1 jumps to 9.9, exactly on top of
        // it. The new value is also kept in p1 because the next check places the second tile from
        // it; after a long frame with both tiles below -h, that still leaves them one tile apart.
        if (p1.Y < -h)
        {
            map1.transform.localPosition = p1 = new Vector3(p2.X, p2.Y + h, p2.Z);
        }
        if (p2.Y < -h)
        {
            map2.transform.localPosition = new Vector3(p1.X, p1.Y + h, p1.Z);
        }
    }

    /// <summary>
    /// Height in world units: pixels over pixels per unit, times the tile's scale, so 1024 pixels
    /// at 100 per unit and scale 2 give 20.48. Zero stands for no picture. BattleLayout uses the
    /// same figure to stack the second tile.
    /// </summary>
    internal static float TileHeight(GameObject tile)
    {
        Sprite? sprite = tile.GetComponent<SpriteRenderer>()?.sprite;
        return sprite == null ? 0f : sprite.rect.height / sprite.pixelsPerUnit * tile.transform.localScale.Y;
    }

    private void DrawBullets(BattleBullets flying)
    {
        int shown = 0;
        // Slots below HighWater may be idle, so sprites are numbered by the separate count: active
        // slots 0 and 3 get sprites 0 and 1. That leaves no gaps in the pool, which Hide depends
        // on.
        for (int i = 0; i < flying.HighWater; i++)
        {
            ref readonly Bullet bullet = ref flying[i];
            if (!bullet.active)
            {
                continue;
            }
            bool laser = bullet.type == BulletType.laser;
            SpriteRenderer sprite = Pooled(bullets, shown++, "Bullet", 5);
            sprite.sprite = laser ? laserSprite : explosiveSprite;
            sprite.color = bullet.color;
            sprite.transform.localPosition = new Vector3(bullet.position, 0f);
            sprite.transform.localScale = laser ? Scale(sprite.sprite, LaserWidth, LaserLength) : Scale(sprite.sprite, ExplosiveSize, ExplosiveSize);
        }
        Hide(bullets, shown);
    }

    private void DrawEffects(BattleEffects shown)
    {
        for (int i = 0; i < shown.Count; i++)
        {
            ref readonly BattleEffects.Effect effect = ref shown[i];
            SpriteRenderer sprite = Pooled(effects, i, "Effect", 6);
            sprite.sprite = effectSprites[(int)effect.kind];
            // Opacity falls evenly with age: 1 at the start, 0.5 at half the lifetime, 0 at its
            // end.
            float fade = 1f - effect.age / BattleEffects.Lifetime;
            sprite.color = new Color(1f, 1f, 1f, fade);
            float size = EffectSize * MathF.Max(effect.scale, 0f);
            sprite.transform.localPosition = new Vector3(effect.position, 0f);
            sprite.transform.localScale = Scale(sprite.sprite, size, size);
        }
        Hide(effects, shown.Count);
    }

    /// <summary>
    /// Adds at most one sprite per call, so callers must ask for 0, 1, 2 and so on in order; an
    /// index beyond the count would throw. Bullets (5) and effects (6) sort after hulls (2) and
    /// shields (3).
    /// </summary>
    private SpriteRenderer Pooled(List<SpriteRenderer> pool, int index, string name, int order)
    {
        if (index == pool.Count)
        {
            var go = new GameObject(name);
            go.transform.SetParent(transform, false);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sortingOrder = order;
            pool.Add(renderer);
        }
        SpriteRenderer sprite = pool[index];
        if (!sprite.gameObject.activeSelf)
        {
            sprite.gameObject.SetActive(true);
        }
        return sprite;
    }

    private static void Hide(List<SpriteRenderer> pool, int from)
    {
        // Stopping at the first inactive sprite is enough because the active ones form an unbroken
        // run from index 0. A gap would leave old sprites on screen.
        for (int i = from; i < pool.Count && pool[i].gameObject.activeSelf; i++)
        {
            pool[i].gameObject.SetActive(false);
        }
    }

    private ShipSprites ShipAt(int index)
    {
        while (ships.Count <= index)
        {
            ships.Add(new ShipSprites(transform));
        }
        return ships[index];
    }

    /// <summary>
    /// The local scale that gives a picture the wanted world size: 200 pixels at 100 per unit are 2
    /// units, so a width of 0.6 needs 0.3. Each axis is fitted separately, so proportions may
    /// change.
    /// </summary>
    internal static Vector3 Scale(Sprite? sprite, float width, float height) => sprite == null
        ? Vector3.One
        : new Vector3(width / (sprite.rect.width / sprite.pixelsPerUnit), height / (sprite.rect.height / sprite.pixelsPerUnit), 1f);

    // One ship object's hull and its shield child "护盾"; the hull picture is looked up again only when it changes.
    private sealed class ShipSprites
    {
        private readonly GameObject ship;
        private readonly SpriteRenderer hull;
        private readonly SpriteRenderer shield;
        /// <summary>
        /// Null until the first active Show. It differs even from an empty path, so that call
        /// always sets the pictures and scales.
        /// </summary>
        private string? hullSrc;

        public ShipSprites(Transform parent)
        {
            ship = new GameObject("WarShip");
            ship.transform.SetParent(parent, false);
            hull = ship.AddComponent<SpriteRenderer>();
            hull.sortingOrder = 2;
            var shieldObject = new GameObject("护盾");
            shieldObject.transform.SetParent(ship.transform, false);
            shield = shieldObject.AddComponent<SpriteRenderer>();
            shield.sortingOrder = 3;
            ship.SetActive(false);
        }

        public void Show(WarShipProperty property, Sprite? shieldSprite)
        {
            if (ship.activeSelf != property.activeSelf)
            {
                ship.SetActive(property.activeSelf);
            }
            if (!property.activeSelf)
            {
                return;
            }
            if (hullSrc != property.WarShipImageSrc)
            {
                hullSrc = property.WarShipImageSrc;
                // An empty path and a picture that fails to load both end at the fallback hull.
                hull.sprite = (string.IsNullOrEmpty(hullSrc) ? null : Resources.Load<Sprite>(hullSrc)) ?? Resources.Load<Sprite>(FallbackHull);
                ship.transform.localScale = Scale(hull.sprite, HullSize, HullSize);
                shield.sprite = shieldSprite;
                // The shield is a child of the ship and inherits the hull's scale, so that is
                // divided out. If the shield needs 0.35 and the hull has 0.3, the child gets about
                // 1.167, and 1.167 × 0.3 is 0.35 again.
                Vector3 hullScale = ship.transform.localScale;
                Vector3 shieldScale = Scale(shieldSprite, ShieldSize, ShieldSize);
                shield.transform.localScale = new Vector3(shieldScale.X / hullScale.X, shieldScale.Y / hullScale.Y, 1f);
            }
            hull.flipY = !property.group.isOwnSide;
            hull.color = property.HullColor;
            shield.color = property.ShieldColor;
            if (shield.gameObject.activeSelf != property.IsShieldOpen)
            {
                shield.gameObject.SetActive(property.IsShieldOpen);
            }
            ship.transform.localPosition = new Vector3(property.Position, 0f);
        }
    }
}
