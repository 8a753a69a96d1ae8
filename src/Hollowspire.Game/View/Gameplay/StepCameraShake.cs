using Hollowspire.View.Animations;

namespace Hollowspire.View.Gameplay;

/// <summary>Jolts the camera as a step lands. In a quick run of steps only the last one does.</summary>
public sealed class StepCameraShake : Component
{
    private const float Intensity = 0.035f;
    private const float Duration = 0.06f;

    /// <summary>Real seconds from the start of a step to its landing.</summary>
    internal float TriggerDelay = 0.311111f;

    private Routine? _pendingShake;

    protected override void OnEnable() => CharacterAnimController.StepAnimationStarted += OnStepStarted;

    protected override void OnDisable() => CharacterAnimController.StepAnimationStarted -= OnStepStarted;

    private void OnStepStarted()
    {
        _pendingShake?.Stop();
        _pendingShake = Run(ShakeOnLanding());
    }

    private IEnumerable<Wait> ShakeOnLanding()
    {
        if (TriggerDelay > 0)
            yield return Wait.Seconds(TriggerDelay);
        Shakes.Play(Intensity, Duration);
    }
}
