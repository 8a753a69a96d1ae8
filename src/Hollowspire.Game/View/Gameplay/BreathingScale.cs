namespace Hollowspire.View.Gameplay;

/// <summary>An idle squash and stretch.</summary>
public sealed class BreathingScale : Component<Spatial>
{
    internal Vector2 FromScale = new(0.98f, 1.02f);
    internal Vector2 ToScale = new(1.01f, 0.99f);

    /// <summary>The time from one scale to the other; a whole breath takes twice as long.</summary>
    internal float CycleSeconds = 1.8f;

    internal bool UseUnscaledTime = false;

    private Vector3 _baseScale;

    protected override void OnEnable() => _baseScale = Node.Scale;

    // Otherwise the next enabling would take half a breath for the base scale, and the node would creep in size.
    protected override void OnDisable() => Node.Scale = _baseScale;

    protected override void Update()
    {
        double cycles = (UseUnscaledTime ? Time.UnscaledNow : Time.Now) / CycleSeconds;
        float breath = Calc.SmoothStep(0, 1, Calc.PingPong((float)(cycles % 2), 1));
        Node.Scale = new Vector3(Vector2.Lerp(FromScale, ToScale, breath), 1) * _baseScale;
    }
}
