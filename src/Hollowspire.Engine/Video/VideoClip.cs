using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using SkiaSharp;

namespace Hollowspire.Engine.Video;

/// <summary>A silent loop in an animated WebP file. A frame is decoded only when it is drawn.</summary>
public sealed class VideoClip : Picture
{
    private const int MillisecondsPerSecond = 1000;

    private readonly SKCodec _codec;
    private readonly int[] _frameEnds;
    private Bitmap? _decoded;
    private Bitmap? _shown;
    private int _decodedFrame = -1;
    private int _frame;

    private VideoClip(SKCodec codec) : base(new Vector2(codec.Info.Width, codec.Info.Height))
    {
        int end = 0;
        _codec = codec;
        _frameEnds = [.. codec.FrameInfo.Select(frame => end += Math.Max(1, frame.Duration)).DefaultIfEmpty(1)];
        Sprite = new Sprite(this);
    }

    /// <summary>Shows whichever frame the clip is at.</summary>
    public Sprite Sprite { get; }

    public override int? Frame => _frame;

    /// <summary>Opens a clip in content/video, named without its extension; null when it is missing or damaged.</summary>
    public static VideoClip? Find(string name)
    {
        string path = ContentFolder.PathOf($"video/{name}.webp");
        return File.Exists(path) && SKCodec.Create(SKData.CreateCopy(File.ReadAllBytes(path))) is { } codec ? new VideoClip(codec) : null;
    }

    /// <summary>Goes to the frame that is shown so many seconds after the start, looping.</summary>
    public void Seek(double seconds)
    {
        int found = Array.BinarySearch(_frameEnds, (int)(seconds * MillisecondsPerSecond % _frameEnds[^1]));
        _frame = found >= 0 ? found + 1 : ~found;
    }

    /// <summary>The present frame, in a bitmap that the next call overwrites.</summary>
    public override unsafe Bitmap Rasterise(float scale)
    {
        _decoded ??= new Bitmap((int)Size.X, (int)Size.Y);
        _shown ??= new Bitmap((int)Size.X, (int)Size.Y);

        // A frame may hold only what changed since the one before. After a jump the codec finds what it needs by itself.
        SKCodecOptions options = _decodedFrame == _frame - 1 ? new(_frame, _decodedFrame) : new(_frame);
        fixed (uint* pixels = _decoded.Pixels)
            _decodedFrame = _codec.GetPixels(_decoded.Info, (nint)pixels, options) == SKCodecResult.Success ? _frame : -1;

        _decoded.FlipInto(_shown);
        return _shown;
    }
}
