using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Video;
using Hollowspire.Engine.World;

namespace Hollowspire.View.Effects;

/// <summary>
/// Shows a looping clip of a face in the stage's background, with the clip's ground keyed out so that only the face remains.
/// <see cref="Alpha"/> fades it in and out.
/// </summary>
public sealed class DiDuviFaceVideoView : Component<Spatial>
{
    public const string ShaderName = "chroma-key";
    public const string SurfaceName = "DiDuvi Face Video Surface";

    private const float SmallestSide = 0.01f;

    internal VideoClip? Clip;

    /// <summary>In the units of the node it stands in.</summary>
    internal Vector2 QuadSize = new(38.4f, 21.6f);

    /// <summary>Its alpha is the face's visibility.</summary>
    internal Color Tint = Color.White;

    internal Color KeyColor = Color.Black;
    internal float Tolerance = 0.18f;
    internal float Softness = 0.08f;
    internal float SpillReduction = 0.15f;

    /// <summary>Behind the ordinary stage sprites.</summary>
    internal int SortingOrder = -80;

    /// <summary>A still of the face that the clip replaces; the view takes its opacity and hides it.</summary>
    internal SpriteNode? SourceSprite;

    private VideoPlayer? _player;
    private SpriteNode? _surface;
    private Material? _material;
    private bool _setupFailed;
    private bool _alphaInitialized;

    public float Alpha
    {
        get => Tint.A;
        set
        {
            _alphaInitialized = true;
            Tint = Tint.WithAlpha(Calc.Clamp01(value));
            ApplyTint();
        }
    }

    /// <summary>The quad that shows the clip, once it exists.</summary>
    public SpriteNode? Surface => _surface;

    protected override void OnCreate() => Setup();

    protected override void OnEnable()
    {
        Setup();
        if (!_setupFailed && Clip is not null)
            _player?.Play();
    }

    protected override void OnDisable() => _player?.Stop();

    private void Setup()
    {
        if (_setupFailed)
            return;

        _player ??= Node.Get<VideoPlayer>() ?? Node.Attach(new VideoPlayer());
        if (SourceSprite is not null)
        {
            if (!_alphaInitialized)
                Tint = Tint.WithAlpha(SourceSprite.Color.A);
            SourceSprite.Active = false;
        }

        if (_material is null)
        {
            if (!File.Exists(ContentFolder.PathOf($"shaders/{ShaderName}.frag")))
            {
                Fail($"Missing shader: {ShaderName}");
                return;
            }

            _material = new Material(ShaderName);
        }

        _material.Set("_KeyColor", KeyColor);
        _material.Set("_Tolerance", Tolerance);
        _material.Set("_Softness", Softness);
        _material.Set("_Spill", SpillReduction);
        _player.Clip = Clip;
        _surface ??= Node.Children.OfType<SpriteNode>().FirstOrDefault(child => child.Name == SurfaceName) ?? Node.Add(MakeSurface());
        _surface.Active = Clip is not null;
        ApplyTint();
    }

    // A face that cannot be seen is not drawn at all, so that no frame of the clip is decoded for it.
    private void ApplyTint()
    {
        _material?.Set("_Tint", Tint);
        _surface?.Color = Color.White.WithAlpha(Tint.A > 0 ? 1 : 0);
    }

    private SpriteNode MakeSurface()
    {
        Sprite picture = Clip?.Sprite ?? Sprite.White;
        Vector2 size = Vector2.Max(QuadSize, new Vector2(SmallestSide));
        return new SpriteNode(SurfaceName, picture)
        {
            Material = _material,
            SortingOrder = SortingOrder,
            Scale = new Vector3(size / (picture.Size / SpriteNode.PixelsPerUnit), 1),
        };
    }

    private void Fail(string reason)
    {
        _setupFailed = true;
        Enabled = false;
        Log.Warning($"[DiDuviFaceVideoView] {reason}");
    }
}
