namespace Hollowspire.View.Gameplay;

/// <summary>Sits on the climber and tells the stage when he has visibly taken a step.</summary>
public sealed class AnimationStepTrigger : Component<Spatial>
{
    public static event Action? VisualStepFired;

    /// <summary>Takes a step without an animation, as the car does.</summary>
    public static void FireVisualStep() => VisualStepFired?.Invoke();

    /// <summary>The event on every climb clip's footstep frame.</summary>
    public void OnFootstepFrame() => FireVisualStep();
}
