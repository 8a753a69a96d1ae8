using Hollowspire.View.Animations;

namespace Hollowspire.View.Gameplay;

/// <summary>Puffs a cloud of dust at its node as each step lands.</summary>
/// <param name="template">Makes one cloud under a name. Its emitters play as they are enabled.</param>
public sealed class StepSmokeBurst(Func<string, Spatial> template) : Component<Spatial>
{
    private const float CloneLifetime = 3;

    /// <summary>Real seconds from the start of a step to its landing.</summary>
    internal float TriggerDelay = 0.311111f;

    protected override void OnEnable() => CharacterAnimController.StepAnimationStarted += OnStepStarted;

    protected override void OnDisable() => CharacterAnimController.StepAnimationStarted -= OnStepStarted;

    private void OnStepStarted() => Run(PuffOnLanding());

    private IEnumerable<Wait> PuffOnLanding()
    {
        if (TriggerDelay > 0)
            yield return Wait.Seconds(TriggerDelay);

        Spatial cloud = template($"{Node.Name}_StepSmoke");
        (cloud.Position, cloud.Rotation, cloud.Scale) = (Node.Position, Node.Rotation, Node.Scale);
        Node.Parent!.Add(cloud).Run(Expire(cloud));
    }

    private IEnumerable<Wait> Expire(Node cloud)
    {
        yield return Wait.ScaledSeconds(CloneLifetime);
        cloud.Destroy();
    }
}
