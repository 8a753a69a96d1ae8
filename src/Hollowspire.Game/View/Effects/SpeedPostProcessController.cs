using Hollowspire.Configs;
using Hollowspire.Configs.Visuals;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Graphics;
using Hollowspire.Services.Input;

namespace Hollowspire.View.Effects;

/// <summary>
/// Makes fast clicking look fast: a colder picture with fringes and a pinch, and the camera it sits on pulled towards its
/// full-speed place, both by a weight that follows the climbing speed.
/// </summary>
public sealed class SpeedPostProcessController : Component<Spatial>
{
    private const float DefaultSmoothTime = 0.35f;

    /// <summary>The game's own when not set.</summary>
    internal SpeedPostProcessParams? Params;

    private IInputService? _input;
    private PostVolume? _volume;
    private float _effectWeight;
    private float _effectWeightVelocity;

    /// <summary>After the camera's framing.</summary>
    public override int Order => 1000;

    public float EffectWeight => _effectWeight;

    protected override void OnCreate()
    {
        Params ??= Tree.System<GameContent>().SpeedPostProcess;
        _volume = Node.Attach(new PostVolume
        {
            Priority = Params.VolumePriority,
            Weight = 0,
            Temperature = Params.MaxTemperature,
            ChromaticAberration = Params.MaxChromaticAberration,
            LensDistortion = Params.MaxLensDistortionIntensity,
        });
    }

    protected override void LateUpdate()
    {
        if (_input is null)
            GameRoot.Services?.TryGet(out _input);

        float speed = _input?.ClimbSpeed01 ?? 0;
        float target = Params?.EvaluateWeight(speed) ?? 0;
        float smoothTime = Params?.SpeedSmoothTime ?? DefaultSmoothTime;
        _effectWeight = Calc.SmoothDamp(_effectWeight, target, ref _effectWeightVelocity, smoothTime, Time.UnscaledDelta);
        float weight = Calc.Clamp01(_effectWeight);
        _volume?.Weight = weight;
        if (Params is { MoveCamera: true })
            Node.WorldPosition += (Params.MaxSpeedCameraPosition - Node.WorldPosition) * weight;
    }
}
