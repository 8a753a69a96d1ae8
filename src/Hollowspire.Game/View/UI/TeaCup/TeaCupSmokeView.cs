using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.UI.TeaCup;

/// <summary>The puff of smoke where a claimed cup stood: a few frames that grow and fade, on the game's own time.</summary>
public sealed class TeaCupSmokeView : Component<Image>
{
    internal Sprite[] Frames = [];
    internal float Duration = 0.7f;
    internal Vector2 Size = new(170, 160);
    internal float StartScale = 0.75f;
    internal float EndScale = 1.35f;
    internal float StartAlpha = 0.85f;
    internal float EndAlpha = 0;

    private float _elapsed;
    private bool _playing;

    public bool IsPlaying => _playing;

    /// <summary>Starts a puff at a position in the parent's space.</summary>
    public void PlayAt(Vector2 position)
    {
        if (Frames.Length == 0)
            return;

        Node.Active = true;
        (Node.Position, Node.Size, Node.Scale) = (position, Size, new Vector2(StartScale));
        (_elapsed, _playing) = (0, true);
        Node.Sprite = Frames[0];
        Node.Color = Color.White.WithAlpha(StartAlpha);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
    }

    protected override void OnCreate() => Node.Active = false;

    protected override void Update()
    {
        if (!_playing || Frames.Length == 0)
            return;

        _elapsed += Time.Delta;
        float t = Math.Clamp(_elapsed / MathF.Max(0.01f, Duration), 0, 1);
        Node.Sprite = Frames[Math.Min(Frames.Length - 1, (int)(t * Frames.Length))];
        Node.Scale = new Vector2(float.Lerp(StartScale, EndScale, t));
        Node.Color = Node.Color.WithAlpha(float.Lerp(StartAlpha, EndAlpha, t));
        if (t >= 1)
            (_playing, Node.Active) = (false, false);
    }
}
