/*
 * Plays one animator state for each ClimbStep event, alternating its direction. OnCreate looks for
 * an animator if none was set, and Bind and Unbind pair the subscription. The side flips only
 * after a clip was started, so a step without an animator leaves it unchanged.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.Animation;
using Hollowspire.Services.Input;

namespace Hollowspire.View.Gameplay;

/// <summary>A simpler climber: one clip on each of the stairs' beats, played forwards and backwards in turn.</summary>
public sealed class ClimbCharacterView : GameView<Spatial>
{
    public const string StateName = "clamb1";
    public const string SpeedParameter = "ClimbSpeed";
    private const float MaxAnimationSpeed = 3;

    /// <summary>The one on its own node when not set.</summary>
    internal Animator? Animator;

    private IInputService _input = null!;
    private IStairsService _stairs = null!;
    private bool _isNextStepLeft = true;

    protected override void OnCreate() => Animator ??= Node.Get<Animator>();

    protected override void Bind(ServiceLocator services)
    {
        (_input, _stairs) = (services.Get<IInputService>(), services.Get<IStairsService>());
        _stairs.ClimbStep += PlayClimbAnimation;
    }

    protected override void Unbind()
    {
        _stairs.ClimbStep -= PlayClimbAnimation;
        // Otherwise the animator would keep the speed of the last step.
        Animator?.Speed = 1;
    }

    private void PlayClimbAnimation()
    {
        if (Animator is null)
        {
            Log.Error("Animator не назначен в инспекторе!");
            return;
        }

        // Sign and starting point change together: 1 starts at 0 and -1 starts at 1, so a backward
        // pass has the whole clip ahead of it.
        Animator.SetParameter(SpeedParameter, _isNextStepLeft ? 1 : -1);
        // A multiplier of 5 still plays at 3.
        Animator.Speed = MathF.Min(_input.ClimbAnimatorSpeedMultiplier, MaxAnimationSpeed);
        Animator.Play(StateName, from: _isNextStepLeft ? 0 : 1);
        _isNextStepLeft = !_isNextStepLeft;
    }
}
