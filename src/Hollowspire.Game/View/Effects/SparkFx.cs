/*
 * Throws rings of sparks from a pool that grows on demand up to a fixed size. Manual clicks reach
 * Burst through the combat event, and other views reach it through Instance, which is null while
 * no such view exists. Burst takes each spark from GetSpark and launches it at once, which marks
 * it as in use before the next is sought.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Combat;

namespace Hollowspire.View.Effects;

/// <summary>Bursts of sparks over the whole screen: at every click, and wherever another view asks for one.</summary>
public sealed class SparkFx : GameView
{
    private const int PoolSize = 120;
    private const float Lifetime = 0.45f;
    private const float JitterDegrees = 16;

    private static readonly Color ClickColor = new(0.82f, 0.56f, 1);
    private static readonly Color CritColor = new(1, 0.82f, 0.28f);

    private readonly List<Spark> _pool = [];
    private ICombatService _combat = null!;
    private int _cursor;

    public static SparkFx? Instance { get; private set; }

    /// <summary>Throws sparks outwards, evenly all round. The speed is in screen units a second.</summary>
    public void Burst(Vector2 screenPos, Color color, int count, float speed, float size)
    {
        Vector2 origin = Node.ToLocal(screenPos);
        for (int i = 0; i < count; i++)
        {
            // Nine sparks stand 40 degrees apart, and with 16 degrees of jitter each way
            // neighbours keep at least 8 between them. A count of zero never gets to this
            // division.
            float degrees = 360f / count * i + Random.Range(-JitterDegrees, JitterDegrees);
            Vector2 velocity = Calc.Direction(degrees * Calc.DegreesToRadians) * speed * Random.Range(0.55f, 1.15f);
            GetSpark().Launch(origin, velocity, Lifetime * Random.Range(0.8f, 1.25f), size * Random.Range(0.7f, 1.25f), color);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void Bind(ServiceLocator services)
    {
        _combat = services.Get<ICombatService>();
        _combat.DamageDealt += OnDamageDealt;
    }

    protected override void Unbind() => _combat.DamageDealt -= OnDamageDealt;

    protected override void OnDestroy()
    {
        // A newer view may have taken the place already, and destroying this one must not clear
        // it.
        if (Instance == this)
            Instance = null;
    }

    private void OnDamageDealt(DamageContext hit)
    {
        if (!hit.IsManualClick)
            return;

        if (hit.IsCrit)
        {
            Burst(hit.ScreenPosition, CritColor, count: 24, speed: 620, size: 44);
            Shakes.Play(intensity: 0.16f, duration: 0.13f);
        }
        else
        {
            Burst(hit.ScreenPosition, ClickColor, count: 9, speed: 380, size: 28);
        }
    }

    /// <summary>A spark that has gone out, else a new one, else the next in turn although it still flies.</summary>
    private Spark GetSpark()
    {
        // Searches once round the pool from the cursor. While the pool is empty the loop doesn't
        // run, so there is no remainder by zero.
        for (int i = 0; i < _pool.Count; i++)
        {
            int index = (_cursor + i) % _pool.Count;
            if (!_pool[index].Active)
                return Take(index);
        }

        // All sparks are flying and the pool is full, so the one at the cursor is cut short and
        // launched anew.
        if (_pool.Count == PoolSize)
            return Take(_cursor);

        _pool.Add(Node.Add(new Spark()));
        return _pool[^1];
    }

    private Spark Take(int index)
    {
        // Moves past the spark just taken and wraps at the end, so that reuse goes round the pool
        // instead of hitting the same spark.
        _cursor = (index + 1) % _pool.Count;
        return _pool[index];
    }
}
