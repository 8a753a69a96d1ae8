/*
 * Turns clicks and idle time into climbing steps, left and right in turn. A click queues a manual
 * step, and a wait without clicks queues an automatic one; each Tick plays at most one of them,
 * once the step before is far enough along. Bind and Unbind attach and detach the handlers, and
 * Unbind also clears the queue and the timing. The counts, the two due times and the side of the
 * next step are the state that these methods share.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Animation;
using Hollowspire.Services.Input;

namespace Hollowspire.View.Animations;

/// <summary>Makes the character climb in step with the clicks, and slowly on his own when there are none.</summary>
public sealed partial class CharacterAnimController : GameView<Spatial>
{
    public const string LeftStepStateName = "Climb_Left";
    public const string RightStepStateName = "Climb_Right";
    public const string FastLeftStepStateName = "GuyCopy_Climb_Left FAST";
    public const string FastRightStepStateName = "GuyCopy_Climb_Right FAST";
    public const string StepLeftTrigger = "StepLeft";
    public const string StepRightTrigger = "StepRight";

    // The least that a duration or a speed counts as.
    private const float Least = 0.01f;

    private const float MaxAnimationSpeed = 12;
    private const float AutoStepAnimatorSpeed = 1;
    private const float StepClipDuration = 0.93333334f;

    /// <summary>The fraction of a clip after which the next step may start.</summary>
    private const float NextStepNormalizedTime = 0.85f;

    /// <summary>
    /// Manual and automatic steps share this limit, so a burst of clicks can't leave him climbing
    /// long after it ends.
    /// </summary>
    private const int MaxBufferedSteps = 2;
    internal float AutoStepInterval = 1.8f;
    internal float FastLeftStepClipDuration = 0.8333333f;
    internal float FastRightStepClipDuration = 0.4f;

    internal float StateCrossFadeDuration = 0.08f;

    private Animator? _animator;
    private IInputService _input = null!;
    private IStairsService _stairs = null!;
    private IArtifactsService _artifacts = null!;
    private int _pendingManualSteps;
    private int _pendingAutoSteps;
    /// <summary>
    /// Real time at which the idle step falls due; null until the first wait has begun.
    /// </summary>
    private double? _nextAutoStepUnscaledTime;
    private bool _isLeftStep = true;

    // On the clips' own clock: paced by real time, steps would cut each other short in slow motion and pile up while time stands.
    private double _nextStepAllowedTime;

    /// <summary>Raised for every step, once the animator has been told to play it.</summary>
    public static event Action? StepAnimationStarted;

    private bool IsClicking => _input.RecentClicksPerSecond > 0;

    /// <summary>Asks for one step. It is dropped when the queue is full.</summary>
    public void QueueStep(bool isAutoStep)
    {
        if (_pendingManualSteps + _pendingAutoSteps >= MaxBufferedSteps)
            return;

        if (isAutoStep)
            _pendingAutoSteps++;
        else
            _pendingManualSteps++;
    }

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        FindLines();
        ApplyLinesDensity(0);
    }

    protected override void Bind(ServiceLocator services)
    {
        (_input, _stairs, _artifacts) = (services.Get<IInputService>(), services.Get<IStairsService>(), services.Get<IArtifactsService>());
        _input.ClickHappened += OnClickHappened;
        // Automatic clicks feed the speed lines only: they queue no step.
        _artifacts.AutoClickFired += RecordPlayedStep;
        _stairs.ClimbStep += OnAutoClimbStep;
    }

    protected override void Unbind()
    {
        _input.ClickHappened -= OnClickHappened;
        _artifacts.AutoClickFired -= RecordPlayedStep;
        _stairs.ClimbStep -= OnAutoClimbStep;

        // The last step may have left the animator at another speed.
        _animator?.Speed = 1;
        (_nextStepAllowedTime, _nextAutoStepUnscaledTime) = (0, null);
        _pendingManualSteps = _pendingAutoSteps = 0;
        _playedSteps.Clear();
        ApplyLinesDensity(0);
    }

    protected override void Tick()
    {
        // Queued before playing, so an idle step that falls due can start in the same tick.
        QueueIdleStep();
        PlayQueuedStep();
        UpdateLines();
    }

    private void OnClickHappened(Vector2 screenPosition)
    {
        RestartIdleWait();
        QueueStep(isAutoStep: false);
    }

    /// <summary>
    /// Plays nothing itself. It only puts off the idle step, so with the default wait, climb steps
    /// less than 1.8 seconds apart keep it from falling due.
    /// </summary>
    private void OnAutoClimbStep()
    {
        if (!IsClicking)
            RestartIdleWait();
    }

    private void RestartIdleWait() => _nextAutoStepUnscaledTime = Time.UnscaledNow + MathF.Max(Least, AutoStepInterval);

    private void QueueIdleStep()
    {
        // While he is being clicked, or before any wait has begun, this is skipped and the wait
        // starts over below, so the first idle step comes a full interval after the clicks stop.
        if (!IsClicking && _nextAutoStepUnscaledTime is { } due)
        {
            if (Time.UnscaledNow < due)
                return;
            QueueStep(isAutoStep: true);
        }

        RestartIdleWait();
    }

    private void PlayQueuedStep()
    {
        // A step that comes too early stays in the queue for a later tick.
        if (_pendingManualSteps + _pendingAutoSteps == 0 || Time.Now < _nextStepAllowedTime)
            return;

        // Manual steps go first, whatever the order in which they were queued.
        bool isAutoStep = _pendingManualSteps == 0;
        if (isAutoStep)
            _pendingAutoSteps--;
        else
            _pendingManualSteps--;
        PlayStep(isAutoStep);
    }

    private void PlayStep(bool isAutoStep)
    {
        // The step has already left the queue, so without an animator it is used up with no event
        // and no change of side.
        if (_animator is null)
            return;

        (string state, float length) = (_input.UseFastClimbAnimation, _isLeftStep) switch
        {
            (true, true) => (FastLeftStepStateName, MathF.Max(Least, FastLeftStepClipDuration)),
            (true, false) => (FastRightStepStateName, MathF.Max(Least, FastRightStepClipDuration)),
            (false, true) => (LeftStepStateName, StepClipDuration),
            (false, false) => (RightStepStateName, StepClipDuration),
        };
        // An automatic step plays at normal speed, a manual one at the input's multiplier, up to
        // 12.
        _animator.Speed = MathF.Min(isAutoStep ? AutoStepAnimatorSpeed : _input.ClimbAnimatorSpeedMultiplier, MaxAnimationSpeed);
        // Clears a trigger left from an earlier step, which could otherwise start a second move.
        _animator.ResetTriggers();
        // Fades straight to the state if its clip exists; otherwise the trigger leaves the choice
        // of clip to the animator.
        if (_animator.HasClip(state))
            _animator.CrossFade(state, MathF.Max(0, StateCrossFadeDuration));
        else
            _animator.SetTrigger(_isLeftStep ? StepLeftTrigger : StepRightTrigger);

        StepAnimationStarted?.Invoke();
        _isLeftStep = !_isLeftStep;
        // A normal clip at speed 1 blocks the next step for 0.933 × 0.85, about 0.79 seconds; at
        // speed 2 it is about 0.40. The lower bounds prevent a division by zero and a wait of
        // nothing.
        _nextStepAllowedTime = Time.Now + MathF.Max(Least, length * NextStepNormalizedTime / MathF.Max(Least, _animator.Speed));
        RecordPlayedStep();
    }
}
