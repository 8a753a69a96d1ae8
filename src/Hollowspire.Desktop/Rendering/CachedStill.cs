using System.Runtime.ExceptionServices;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.Rendering;

/// <summary>A still picture. It is rasterised once, on a worker if there is time, and halved for where it is drawn small.</summary>
internal sealed class CachedStill(Atlas atlas, Picture picture) : CachedPicture(atlas)
{
    private const int MostHalvings = 6;
    private const int MostDoublings = 2;
    private const float LongestSide = 4096;

    // In octaves: a picture may be stretched by this much before it is worth twice the pixels.
    private const float Slack = 0.25f;

    private Lazy<Bitmap>? _next;
    private float _nextScale;
    private Bitmap? _source;
    private float _sourceScale;
    private int _doublings;
    private Exception? _failure;

    /// <summary>Has the picture rasterised for the window and for the largest size at which it has been drawn.</summary>
    /// <param name="windowScale">The window's pixels per screen unit.</param>
    /// <param name="zoom">How many times its natural size it is being drawn.</param>
    public void Request(float windowScale, float zoom)
    {
        if (zoom > 1)
            _doublings = Math.Clamp((int)MathF.Ceiling(MathF.Log2(zoom) - Slack), _doublings, MostDoublings);

        float scale = picture.IsScalable ? ScaleFor(windowScale) : 1;
        if (_next is null && scale != _sourceScale)
            Start(scale);
    }

    /// <summary>Takes the pixels that a worker has finished. It waits for them when told to, or when there are no others to show.</summary>
    /// <exception cref="ContentException">The picture's file is damaged.</exception>
    public void Collect(bool wait)
    {
        if (_next is null || !(wait || _source is null || _next.IsValueCreated))
            return;

        (_source, _sourceScale, _next) = (_next.Value, _nextScale, null);
        ForgetTiles();
        if (_failure is ContentException damaged)
            ExceptionDispatchInfo.Throw(damaged);
        if (_failure is not null)
            Log.Error($"The picture {picture} cannot be drawn: {_failure.Message}");
    }

    protected override int LevelFor(float density) =>
        Math.Clamp((int)MathF.Floor(MathF.Log2(_sourceScale / density) + Slack), 0, MostHalvings);

    protected override Bitmap BitmapAt(int level) => level == 0 ? _source! : BitmapAt(level - 1).Halved();

    private float ScaleFor(float windowScale)
    {
        float side = MathF.Max(picture.Size.X, picture.Size.Y);
        float scale = windowScale;
        for (int i = 0; i < _doublings && 2 * scale * side <= Screen.Width * windowScale; i++)
            scale *= 2;
        return MathF.Min(scale, LongestSide / side);
    }

    private void Start(float scale)
    {
        Lazy<Bitmap> next = new(() => Rasterise(scale));
        (_next, _nextScale) = (next, scale);
        if (picture.IsScalable)
            Task.Run(() => next.Value);
    }

    private Bitmap Rasterise(float scale)
    {
        try
        {
            return picture.Rasterise(scale);
        }
        catch (Exception exception)
        {
            _failure = exception;
            return new Bitmap(1, 1);
        }
    }
}
