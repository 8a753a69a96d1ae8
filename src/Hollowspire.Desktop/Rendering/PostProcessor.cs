using Hollowspire.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>Catches the world in a texture, and lays it on the window with the effects applied.</summary>
internal sealed class PostProcessor(GL gl) : IDisposable
{
    // The glow has one size in any window, so that it spreads equally far in all.
    private const int GlowWidth = 192;
    private const int GlowHeight = 108;

    // What one unit of each setting does in the shader.
    private const float BloomStrength = 0.14f;
    private const float FringeStrength = 0.012f;
    private const float DistortionStrength = 0.45f;
    private const float VignetteReach = 1.6f;
    private const float WarmthPerDegree = 0.003f;
    private const float Gamma = 2.2f;

    private readonly Shader _bright = new(gl, "screen.vert", "bloom-bright.frag");
    private readonly Shader _blur = new(gl, "screen.vert", "bloom-blur.frag");
    private readonly Shader _effects = new(gl, "screen.vert", "post.frag");
    private readonly RenderTarget _glow = new(gl, GlowWidth, GlowHeight);
    private readonly RenderTarget _halfBlurred = new(gl, GlowWidth, GlowHeight);
    private readonly uint _noVertices = gl.GenVertexArray();
    private RenderTarget? _world;
    private int _calls;

    /// <summary>Sends what is drawn next to the world's texture.</summary>
    public void Begin(Viewport viewport)
    {
        if (_world?.Texture.Size != new Vector2(viewport.Width, viewport.Height))
        {
            _world?.Dispose();
            _world = new RenderTarget(gl, viewport.Width, viewport.Height);
        }

        _world.Use();
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Draws the world on the window and returns how many calls it took.</summary>
    public int Finish(Viewport viewport, in PostSettings settings)
    {
        _calls = 0;
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        if (settings.BloomIntensity > 0)
            MakeGlow(settings.BloomThreshold);

        viewport.Use(gl);
        _effects.Use();
        SetEffects(settings);
        _glow.Texture.Bind(TextureUnit.Texture1);
        Cover(_world!);
        return _calls;
    }

    public void Dispose()
    {
        foreach (IDisposable? part in (IDisposable?[])[_bright, _blur, _effects, _glow, _halfBlurred, _world])
            part?.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void MakeGlow(float threshold)
    {
        Vector2 texel = Vector2.One / _glow.Texture.Size;
        _glow.Use();
        _bright.Use();
        _bright.Set("reach", texel / 4);
        _bright.Set("threshold", threshold);
        Cover(_world!);

        // Each pass costs the software renderer a wait for all its threads, so the blur takes one along each axis.
        _blur.Use();
        _halfBlurred.Use();
        _blur.Set("axis", Vector2.UnitX);
        Cover(_glow);

        _glow.Use();
        _blur.Set("axis", Vector2.UnitY);
        Cover(_halfBlurred);
    }

    private void SetEffects(in PostSettings settings)
    {
        float warmth = settings.Temperature * WarmthPerDegree;
        _effects.Set("glow", 1);
        _effects.Set("bloom", settings.BloomTint.Scaled(MathF.Max(0, settings.BloomIntensity) * BloomStrength));
        _effects.Set("gain", new Color(1 + warmth, 1, 1 - warmth).Scaled(MathF.Pow(2, settings.Exposure / Gamma)));
        _effects.Set("saturation", 1 + settings.Saturation / 100);
        _effects.Set("fringe", settings.ChromaticAberration * FringeStrength);
        _effects.Set("distortion", settings.LensDistortion * DistortionStrength);
        float vignetteSoftness = Math.Clamp(settings.VignetteSmoothness, 0.01f, 0.5f);
        _effects.Set("vignette", new Vector2(settings.VignetteIntensity * VignetteReach, vignetteSoftness));
        _effects.Set("vignetteColor", settings.VignetteColor);
    }

    private void Cover(RenderTarget source)
    {
        source.Texture.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _calls++;
    }
}
