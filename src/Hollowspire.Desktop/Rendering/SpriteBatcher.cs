/*
 * Turns shapes into triangles on the CPU and uploads them in one go for each Draw. Every shape
 * gets its tile from the PictureCache, is clipped if need be, and joins the last batch when that
 * batch can take it; otherwise it opens a new one. Shapes are never reordered, so later ones still
 * cover earlier ones. Only when all vertices are in the buffer does Prepare set the texture,
 * blending and shader for each batch in turn. The vertex and batch lists are refilled on each
 * Draw, while material shaders are kept until Dispose.
 */
using System.Runtime.InteropServices;
using Hollowspire.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>Draws shapes in as few calls as it can. Only another texture or a material needs a new one.</summary>
internal sealed class SpriteBatcher : IDisposable
{
    private readonly GL _gl;
    private readonly PictureCache _pictures;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly Shader _plain;
    private readonly Dictionary<string, Shader> _materialShaders = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];

    public SpriteBatcher(GL gl, PictureCache pictures)
    {
        (_gl, _pictures, _layout, _buffer) = (gl, pictures, gl.GenVertexArray(), gl.GenBuffer());
        _plain = new Shader(gl, "sprite.vert", "sprite.frag");
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // These offsets must match the field order of Vertex: a position of 12 bytes, a texel of
        // 8, then the colour at byte 20. Normalizing turns the colour's bytes into values from 0
        // to 1.
        Describe(0, 3, VertexAttribPointerType.Float, 0);
        Describe(1, 2, VertexAttribPointerType.Float, 3 * sizeof(float));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, 5 * sizeof(float));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Draws some of a list's shapes and returns how many calls it took.</summary>
    public int Draw(DrawList list, Range shapes)
    {
        _vertices.Clear();
        _batches.Clear();
        foreach (ref readonly Shape shape in list.Shapes[shapes])
            Add(shape, list.CornersOf(shape));

        _gl.BindVertexArray(_layout);
        // This fills whichever array buffer is bound. A vertex array does not record that binding,
        // so the call relies on the one made in the constructor still standing.
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        for (int i = 0; i < _batches.Count; i++)
        {
            // A batch ends where the next begins. With batches starting at 0 and 12 and 30
            // vertices in all, the calls draw 12 and 18.
            int end = i + 1 < _batches.Count ? _batches[i + 1].FirstVertex : _vertices.Count;
            Prepare(_batches[i]);
            _gl.DrawArrays(PrimitiveType.Triangles, _batches[i].FirstVertex, (uint)(end - _batches[i].FirstVertex));
        }

        return _batches.Count;
    }

    public void Dispose()
    {
        foreach (Shader shader in _materialShaders.Values.Append(_plain))
            shader.Dispose();
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
    }

    // With premultiplied colours, light that only adds is a colour without alpha.
    private static uint Pack(in Paint paint)
    {
        Color color = paint.Color.Scaled(Calc.Clamp01(paint.Color.A));
        return (paint.Blend == BlendMode.Additive ? color.WithAlpha(0) : color).Pack();
    }

    private unsafe void Describe(uint attribute, int components, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, components, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }

    private void Add(in Shape shape, ReadOnlySpan<Corner> corners)
    {
        Tile tile = _pictures.TileOf(shape.Sprite, Polygon.Zoom(corners, shape.Sprite.Size), shape.Paint.Silhouette);
        bool blends = !(tile.IsOpaque && shape.Material is null && shape.Paint is { Blend: BlendMode.Normal, Color.A: >= 1 });
        // The batch is added before the shape's vertices, so the current count is the index of its
        // first one.
        if (_batches.Count == 0 || !_batches[^1].Takes(tile, shape.Material))
            _batches.Add(new Batch(tile, shape.Material, blends, _vertices.Count));
        else if (blends)
            _batches[^1] = _batches[^1] with { Blends = true };

        if (Polygon.IsInside(corners, shape.Clip))
        {
            AddFan(corners, tile.Region, Pack(shape.Paint));
            return;
        }

        // Each of the rectangle's four sides can add one corner to a convex shape, so a quad needs
        // room for up to eight.
        Span<Corner> clipped = stackalloc Corner[corners.Length + Polygon.MostAddedCorners];
        AddFan(clipped[..Polygon.Clip(corners, shape.Clip, clipped)], tile.Region, Pack(shape.Paint));
    }

    private void AddFan(ReadOnlySpan<Corner> corners, Rect region, uint color)
    {
        // A convex polygon of n corners becomes n - 2 triangles around its first: a quad gives 0,
        // 1, 2 and 0, 2, 3. Fewer than three corners, as when a shape is clipped away, add
        // nothing.
        for (int i = 2; i < corners.Length; i++)
        {
            AddVertex(corners[0]);
            AddVertex(corners[i - 1]);
            AddVertex(corners[i]);
        }

        void AddVertex(in Corner corner)
        {
            // Dividing by the centre gives 0 to 2 across the screen, and taking away 1 gives the
            // -1 to 1 that OpenGL expects.
            var clipPosition = new Vector3(corner.Screen / Screen.Center - Vector2.One, corner.Depth);
            _vertices.Add(new Vertex(clipPosition, region.At(corner.Part), color));
        }
    }

    private void Prepare(in Batch batch)
    {
        batch.Tile.Texture.Bind();
        if (batch.Blends)
            _gl.Enable(EnableCap.Blend);
        else
            _gl.Disable(EnableCap.Blend);

        if (batch.Material is not { } material)
        {
            _plain.Use();
            return;
        }

        if (!_materialShaders.TryGetValue(material.Shader, out Shader? shader))
            _materialShaders[material.Shader] = shader = new Shader(_gl, "sprite.vert", "material.glsl", $"{material.Shader}.frag");

        Rect region = batch.Tile.Region;
        shader.Use();
        // SetAll writes every uniform the program has, so the region has to be set after it or the
        // material's value would replace it. Both need the shader to be in use already.
        shader.SetAll(material);
        shader.Set("region", new Vector4(region.Min, region.Width, region.Height));
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Texel, uint Color);

    /// <param name="Blends">
    /// False when every shape of the batch is solid and simply replaces what is behind it: the same pixels for less work.
    /// A shape that needs blending makes its whole batch blend, since a new batch for it would cost a call.
    /// </param>
    private readonly record struct Batch(Tile Tile, Material? Material, bool Blends, int FirstVertex)
    {
        /// <summary>
        /// Plain shapes can share a batch across tiles of one texture, as their vertices carry the
        /// texture coordinates. A material's shader is given its tile's region once per batch, so
        /// there the whole tile must match.
        /// </summary>
        public bool Takes(in Tile tile, Material? material) =>
            Material == material && (material is null ? Tile.Texture == tile.Texture : Tile == tile);
    }
}
