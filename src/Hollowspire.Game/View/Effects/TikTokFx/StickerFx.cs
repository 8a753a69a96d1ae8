/*
 * Keeps a pool of sticker images on one overlay canvas and reuses them. Pop gets each sticker from
 * Take, resets its state and activates its image; Tick ages the active ones through Advance and
 * deactivates those whose life is over. The image's Active flag is thus the sole mark of a free
 * sticker. Critical manual clicks arrive by event, while other effects call Pop through Instance,
 * after OnCreate has made the canvas.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Combat;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Stickers that pop up over the whole screen: a flame at every critical click, and stars when another effect asks.</summary>
public sealed partial class StickerFx : GameView<Node>
{
    public const int SortOrder = 32730;

    /// <summary>
    /// Must be at least 1, since TakeAt wraps by the pool's count. The pool grows up to this on
    /// demand.
    /// </summary>
    internal int PoolSize = 40;
    internal float Lifetime = 0.7f;

    /// <summary>In screen units.</summary>
    internal float Size = 92;

    private readonly List<Sticker> _pool = [];
    private Canvas _layer = null!;
    private ICombatService _combat = null!;
    /// <summary>
    /// The index after the sticker last handed out, where the next search begins.
    /// </summary>
    private int _cursor;

    public static StickerFx? Instance { get; private set; }

    /// <summary>Pops stickers around a point of the screen. Stars take the tint; flames keep their own colours.</summary>
    public void Pop(Vector2 screenPos, StickerKind kind, int count, Color tint)
    {
        Vector2 local = _layer.ToLocal(screenPos);
        for (int i = 0; i < count; i++)
        {
            Sticker sticker = Take();
            sticker.Img.Sprite = kind == StickerKind.Flame ? StickerSprites.Flame : StickerSprites.Star;
            sticker.Img.Position = local + new Vector2(Random.Range(-40, 40), Random.Range(-30, 30));
            sticker.Vel = new Vector2(Random.Range(-60, 60), Random.Range(120, 240));
            // A reused sticker still carries its old age and motion, so everything Advance reads
            // is set anew.
            sticker.T = 0;
            sticker.Life = Lifetime * Random.Range(0.85f, 1.2f);
            sticker.StartSize = Size * Random.Range(0.7f, 1.25f);
            sticker.Spin = Random.Range(-160, 160);
            sticker.Rot = Random.Range(-12, 12);
            sticker.Color = kind == StickerKind.Star ? tint : Color.White;
            (sticker.Img.Color, sticker.Img.Angle) = (sticker.Color, sticker.Rot);
            // Matches SizeFactor at age 0, so the size does not jump at the first Advance.
            sticker.Img.Size = new Vector2(0.2f * sticker.StartSize);
            sticker.Img.Active = true;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        _layer = TikTokFxUtil.MakeOverlayCanvas("TikTokStickerCanvas", Node, SortOrder);
    }

    protected override void Bind(ServiceLocator services)
    {
        _combat = services.Get<ICombatService>();
        _combat.DamageDealt += OnDamageDealt;
    }

    protected override void Unbind() => _combat.DamageDealt -= OnDamageDealt;

    protected override void Tick()
    {
        float deltaTime = Time.UnscaledDelta;
        // A frame of 0.02 seconds keeps 0.968 of the speed. The clamp stops frames beyond 0.625
        // seconds from reversing it.
        float damping = Calc.Clamp01(1 - 1.6f * deltaTime);
        foreach (Sticker sticker in _pool)
        {
            if (sticker.Img.Active && !sticker.Advance(deltaTime, damping))
                sticker.Img.Active = false;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void OnDamageDealt(DamageContext hit)
    {
        if (hit is { IsManualClick: true, IsCrit: true })
            Pop(hit.ScreenPosition, StickerKind.Flame, 1, Color.White);
    }

    /// <summary>A sticker that has faded, else a new one, else the next in turn although it still shows.</summary>
    private Sticker Take()
    {
        // Goes once round from the cursor: with 5 stickers and cursor 3, it tries 3, 4, 0, 1, 2.
        // An empty pool skips the loop, and with it the remainder by 0.
        for (int i = 0; i < _pool.Count; i++)
        {
            int index = (_cursor + i) % _pool.Count;
            if (!_pool[index].Img.Active)
                return TakeAt(index);
        }

        if (_pool.Count < PoolSize)
        {
            _pool.Add(new Sticker(_layer.Add(new Image("Sticker") { Active = false })));
            return TakeAt(_pool.Count - 1);
        }

        // The pool is full and all show, so one is cut short; the cursor moves on, so the next
        // call takes another.
        return TakeAt(_cursor);
    }

    private Sticker TakeAt(int index)
    {
        _cursor = (index + 1) % _pool.Count;
        return _pool[index];
    }
}
