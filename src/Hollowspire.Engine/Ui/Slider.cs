namespace Hollowspire.Engine.Ui;

/// <summary>Picks a value from 0 to 1 along a track.</summary>
public sealed class Slider : Control
{
    private const float KeyStep = 0.05f;

    private readonly UiNode _track;
    private readonly Image _fill;
    private readonly Graphic _handle;

    /// <param name="name">The node's name.</param>
    /// <param name="track">The stretch that the handle travels.</param>
    /// <param name="fill">Covers the track as far as the handle.</param>
    /// <param name="handle">Keeps its own size.</param>
    public Slider(string name, UiNode track, Image fill, Graphic handle) : base(name)
    {
        _track = Add(track);
        _fill = track.Add(fill);
        Target = _handle = track.Add(handle);
        Color = Color.Clear;
        Value = 0;
        Pointer.Pressed += Follow;
        Pointer.Dragged += Follow;
    }

    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => _fill.FillAmount;
        set
        {
            _fill.FillAmount = value;
            _handle.AnchorMin = _handle.AnchorMax = new Vector2(Value, 0.5f);
        }
    }

    internal override bool TryNudge(Vector2 direction)
    {
        Pick(Value + direction.X * KeyStep);
        return direction.X != 0;
    }

    private void Follow(PointerEvent pointer) =>
        Pick(Calc.InverseLerp(_track.Rect.X, _track.Rect.Right, _track.ToLocal(pointer.Position).X));

    private void Pick(float value)
    {
        if (!IsUsable || Calc.Clamp01(value) == Value)
            return;

        Value = value;
        Changed?.Invoke(Value);
    }
}
