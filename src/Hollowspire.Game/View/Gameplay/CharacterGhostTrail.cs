/*
 * Reduces several signs of speed to one activity between 0 and 1, and spawns ghosts at an interval
 * while it is high enough. Each LateUpdate first measures how far the sprites moved, then ages the
 * ghosts, then weighs climb speed, step rate and pose movement against the threshold. Bind fills
 * _sprites and _previousPositions together, because they are read by the same index. Ghosts hang
 * on the node's parent, so Unbind has to destroy them itself.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.World;
using Hollowspire.Services.Input;

namespace Hollowspire.View.Gameplay;

/// <summary>Peels after-images off the character while he climbs fast. They drift down the stairs as they fade, on unscaled time.</summary>
public sealed partial class CharacterGhostTrail : GameView<Spatial>
{
    // The least that a duration or a rate counts as.
    private const float Least = 0.01f;
    /// <summary>
    /// Limits how fast the pose activity changes: from 0 to 1 takes at least an eighth of a second.
    /// </summary>
    private const float PoseActivityPerSecond = 8;
    private const float DirectionRefreshSeconds = 1;
    private const float ShortestDirectionSquared = 0.0001f;

    /// <summary>The activity from which there are ghosts. The "start" and "min" values below hold there, the "max" ones at 1.</summary>
    private const float StartAtSpeed01 = 0.5f;

    private const float MaxLifetime = 0.8f;
    private const float ActivityWindow = 1;
    private const float StepsPerSecondForMax = 8;

    /// <summary>
    /// Used when there is no treadmill, no stairs, or a descent too short to normalize.
    /// </summary>
    private static readonly Vector3 FallbackDirection = new(-1, -0.45f, 0);

    /// <summary>The node whose sprites are copied; the whole character when not set.</summary>
    internal Node? Figure;

    internal float SpawnInterval = 0.2f;
    internal float MinLifetime = 0.03f;
    internal float StartAlpha = 0.1f;
    internal float MaxAlpha = 0.1f;
    internal float StartDriftDistance = 0.5f;
    internal float MaxDriftDistance = 2.4f;

    /// <summary>The mean speed of his sprites, in world units per second, that counts as full activity.</summary>
    internal float PoseUnitsPerSecondForMax = 2.5f;

    internal Color Tint = new(0.7f, 0.85f, 1);

    /// <summary>A flat colour laid under each sprite, so that his dark clothes show in the ghost too.</summary>
    internal Color Glow = Color.Clear;

    internal BlendMode Blend = BlendMode.Normal;
    internal int SortingOrderOffset = 2;

    private readonly List<Ghost> _ghosts = [];
    private readonly StepRate _steps = new();
    private IInputService _input = null!;
    private SpriteNode[] _sprites = [];
    private Vector3[] _previousPositions = [];
    private float _poseActivity01;
    private double _nextSpawnTime;
    private Vector3? _stairDirection;
    private double _nextDirectionRefreshTime;

    /// <summary>Gives a trail to every climber without one, now and after every scene load.</summary>
    public static void AutoAttachAfterSceneLoad(SceneTree tree)
    {
        AttachToActiveCharacter(tree);
        tree.SceneLoaded += _ => AttachToActiveCharacter(tree);
    }

    protected override void Bind(ServiceLocator services)
    {
        _input = services.Get<IInputService>();
        _input.ClickHappened += OnClickHappened;
        AnimationStepTrigger.VisualStepFired += OnVisualStepFired;
        // The sprites are collected once per binding, so one added later is neither measured nor
        // copied until the next Bind.
        _sprites = [.. (Figure ?? Node).Subtree<SpriteNode>()];
        // Starting from the present positions keeps the first measurement from seeing a jump.
        _previousPositions = [.. _sprites.Select(sprite => sprite.WorldPosition)];
    }

    protected override void Unbind()
    {
        _input.ClickHappened -= OnClickHappened;
        AnimationStepTrigger.VisualStepFired -= OnVisualStepFired;
        _ghosts.ForEach(ghost => ghost.Destroy());
        _ghosts.Clear();
        // Cleared with the pose activity, so that the next binding does not start with old speed.
        _steps.Clear();
        _poseActivity01 = 0;
    }

    protected override void LateUpdate()
    {
        // Without sprites the mean below would divide by zero and Min in SpawnGhost would throw.
        if (!IsBound || _sprites.Length == 0)
            return;

        UpdatePoseActivity(Time.UnscaledDelta);
        // Runs before the early return below, so that ghosts keep fading between spawns and after
        // he slows down.
        UpdateGhosts(Time.UnscaledDelta);

        float activity = EvaluateActivity01();
        if (activity >= StartAtSpeed01)
        {
            if (Time.UnscaledNow < _nextSpawnTime)
                return;
            SpawnGhost(activity);
        }

        // Below the threshold this moves forward every frame, so the first ghost comes a full
        // interval after the activity rises. While active, it moves only after a spawn.
        _nextSpawnTime = Time.UnscaledNow + SpawnInterval;
    }

    private static void AttachToActiveCharacter(SceneTree tree)
    {
        foreach (AnimationStepTrigger trigger in tree.FindAll<AnimationStepTrigger>())
        {
            // The check for an existing trail keeps repeated scene loads from attaching a second
            // one. Inactive climbers are passed over until a later load.
            if (trigger.Node.IsActiveInTree && trigger.Node.Get<CharacterGhostTrail>() is null)
                trigger.Node.Attach(new CharacterGhostTrail());
        }
    }

    private void OnClickHappened(Vector2 screenPosition) => OnVisualStepFired();

    private void OnVisualStepFired() => _steps.Record(Time.UnscaledNow);

    private float EvaluateActivity01()
    {
        // Four steps per second give 0.5, just enough for ghosts.
        float stepActivity = _steps.PerSecond(Time.UnscaledNow, ActivityWindow) / StepsPerSecondForMax;
        // The greatest value counts, so any one sign of speed is enough.
        return Calc.Clamp01(MathF.Max(_input.ClimbSpeed01, MathF.Max(stepActivity, _poseActivity01)));
    }

    private void UpdatePoseActivity(float deltaTime)
    {
        // A zero delta would divide by zero. The old positions are kept, so the movement counts in
        // the next measured frame.
        if (deltaTime <= 0)
            return;

        float travelled = 0;
        for (int i = 0; i < _sprites.Length; i++)
        {
            Vector3 position = _sprites[i].WorldPosition;
            travelled += Vector3.Distance(position, _previousPositions[i]);
            _previousPositions[i] = position;
        }

        // A mean travel of 0.02 units in 0.016 seconds is 1.25 units per second, which against 2.5
        // gives a target of 0.5.
        float target = Calc.Clamp01(travelled / _sprites.Length / deltaTime / MathF.Max(Least, PoseUnitsPerSecondForMax));
        _poseActivity01 = Calc.MoveTowards(_poseActivity01, target, PoseActivityPerSecond * deltaTime);
    }

    private void UpdateGhosts(float deltaTime)
    {
        // Goes backwards so that RemoveAt does not shift ghosts still to be visited.
        for (int i = _ghosts.Count - 1; i >= 0; i--)
        {
            _ghosts[i].Age(deltaTime);
            if (!_ghosts[i].IsSpent)
                continue;

            _ghosts[i].Destroy();
            _ghosts.RemoveAt(i);
        }
    }

    private void SpawnGhost(float speed01)
    {
        // An activity of 0.75 gives a strength of 0.5, and with the default fields a lifetime of
        // 0.415 and a drift of 1.45.
        float strength = Calc.InverseLerp(StartAtSpeed01, 1, speed01);
        // Added to the parent, so that the ghost does not move with the climber; the node must
        // therefore have one. The floor on the lifetime matters because Age divides by it.
        Ghost ghost = Node.Parent!.Add(new Ghost($"{Node.Name}_Ghost", Node.WorldPosition, _sprites)
        {
            Lifetime = MathF.Max(Least, Calc.Lerp(MinLifetime, MaxLifetime, strength)),
            StartAlpha = Calc.Clamp01(Calc.Lerp(StartAlpha, MaxAlpha, strength)),
            Drift = GetTrailDirection() * Calc.Lerp(StartDriftDistance, MaxDriftDistance, strength),
            Color = Tint,
            Glow = Glow,
            Blend = Blend,
            SortingOrder = _sprites.Min(sprite => sprite.SortingOrder) + SortingOrderOffset,
        });
        // Sets the starting position and alpha before the ghost is first drawn.
        ghost.Age(0);
        _ghosts.Add(ghost);
    }

    private Vector3 GetTrailDirection()
    {
        // Searches the tree at most once a second. A failed search is remembered too, so the
        // fallback then serves until the next one.
        if (Time.UnscaledNow >= _nextDirectionRefreshTime)
        {
            _stairDirection = Tree.Find<PerfectStairsTreadmill>()?.Descent;
            _nextDirectionRefreshTime = Time.UnscaledNow + DirectionRefreshSeconds;
        }

        Vector3 direction = _stairDirection ?? FallbackDirection;
        return Vector3.Normalize(direction.LengthSquared() > ShortestDirectionSquared ? direction : FallbackDirection);
    }
}
