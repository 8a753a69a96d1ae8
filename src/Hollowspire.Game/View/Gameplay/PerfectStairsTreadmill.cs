using Hollowspire.Engine.World;

namespace Hollowspire.View.Gameplay;

/// <summary>Moves the stairs down by one for every visual step. The stair that leaves the bottom comes back at the top.</summary>
public sealed class PerfectStairsTreadmill : Component
{
    /// <summary>What the names of the stairs begin with.</summary>
    public const string StairPrefix = "Cube";

    // Beyond this a float no longer holds the fractions of a step well.
    private const float RebaseAbove = 100_000;

    /// <summary>In steps per second.</summary>
    private const float MaxSpeed = 25;

    internal Vector3 StepOffset = new(-1, -0.5f, 0);
    internal float SmoothTime = 0.12f;

    private readonly List<(Spatial Node, float Index)> _steps = [];
    private float _idxMin;
    private float _idxSpan;
    private float _localZ;
    private float _targetSteps;
    private float _visualSteps;
    private float _velocity;

    /// <summary>How many steps the stairs still have to move.</summary>
    public float Lag => _targetSteps - _visualSteps;

    /// <summary>From the highest stair to the lowest, in the world; null without stairs.</summary>
    public Vector3? Descent => _steps.Count == 0 ? null : _steps.MinBy(Height).Node.WorldPosition - _steps.MaxBy(Height).Node.WorldPosition;

    protected override void OnEnable()
    {
        Build();
        AnimationStepTrigger.VisualStepFired += OnVisualStep;
    }

    protected override void OnDisable() => AnimationStepTrigger.VisualStepFired -= OnVisualStep;

    protected override void Update()
    {
        if (_steps.Count == 0)
            Build();
        if (_steps.Count == 0)
            return;

        float withinReach = MathF.Min(_targetSteps, _visualSteps + MaxSpeed * SmoothTime);
        _visualSteps = SmoothTime > 0 ? Calc.SmoothDamp(_visualSteps, withinReach, ref _velocity, SmoothTime, Time.Delta) : _targetSteps;
        if (_targetSteps > RebaseAbove)
        {
            float wholeRuns = _idxSpan * MathF.Floor(_targetSteps / _idxSpan);
            _targetSteps -= wholeRuns;
            _visualSteps -= wholeRuns;
        }

        ApplyScroll(_visualSteps);
    }

    private static float Height((Spatial Node, float Index) step) => step.Node.WorldPosition.X + step.Node.WorldPosition.Y;

    private static float Hash(float n) => Calc.Repeat(MathF.Sin(n) * 43758.547f, 1);

    private void OnVisualStep() => _targetSteps++;

    private void Build()
    {
        // Stairs that have been laid out no longer stand at their indices, so they keep the ones they were found with.
        if (_steps.Count > 0)
            return;

        _steps.AddRange(Node.Subtree<Spatial>()
            .Where(stair => stair != Node && stair.Name.StartsWith(StairPrefix, StringComparison.Ordinal))
            .Select(stair => (stair, MathF.Round(stair.Position.X))));
        if (_steps.Count == 0)
            return;

        _localZ = _steps[^1].Node.Position.Z;
        _idxMin = _steps.Min(step => step.Index);
        _idxSpan = _steps.Max(step => step.Index) - _idxMin + 1;
        ApplyUniqueTextures();
    }

    private void ApplyScroll(float steps)
    {
        foreach ((Spatial stair, float index) in _steps)
        {
            float place = _idxMin + Calc.Repeat(index - steps - _idxMin, _idxSpan);
            stair.Position = (-StepOffset * place) with { Z = _localZ };
        }
    }

    /// <summary>Gives each stair its own window of the texture, so that no two look alike.</summary>
    private void ApplyUniqueTextures()
    {
        foreach ((Spatial stair, float index) in _steps)
        {
            if (stair is not Box box)
                continue;

            box.Tiling = new Vector2(Hash(index * 3.17f) < 0.5f ? 0.5f : -0.5f, 0.25f);
            box.Offset = new Vector2(Hash(index * 12.9898f), Hash(index * 78.233f));
        }
    }
}
