using Microsoft.Xna.Framework.Graphics;

namespace FourSeats.Desktop;

/// <summary>
/// Sends textured rectangles to the graphics card: all that share a texture, a clip and a way of blending in one
/// call, as far as <see cref="DrawOrder{TState}"/> may gather them without changing the picture.
/// </summary>
sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    readonly BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>A picture drawn much smaller than its texture has a smaller copy of its own.</summary>
    readonly SamplerState sharp = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };
    readonly DrawOrder<State> order = new();

    /// <summary>In the order they were added, and then in the order of the runs.</summary>
    VertexPositionColorTexture[] added = new VertexPositionColorTexture[3 * 2048],
        drawn = new VertexPositionColorTexture[3 * 2048];
    int count;
    State state;
    Rect clip;

    /// <summary>
    /// Told before anything goes onto the current target, which is cleared then. The frame before may still be on
    /// its way to the screen until that moment.
    /// </summary>
    public Action? Starting { get; set; }

    /// <summary>Whether the frame begun has cleared its target yet.</summary>
    bool isStarted = true;

    PixelSize surface;

    /// <summary>Begins a frame on the current target. It is cleared only when the first thing is drawn, or at the end.</summary>
    public void Begin(PixelSize surface) => (this.surface, isStarted) = (surface, false);

    void Start()
    {
        isStarted = true;
        Starting?.Invoke();
        device.Viewport = new Viewport(0, 0, surface.Width, surface.Height);
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(Xna.Color.Black);
        device.RasterizerState = clipped;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = sharp;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, surface.Width, surface.Height, 0, 0, 1);
    }

    /// <summary>
    /// Sets the texture, and the part of the surface in pixels, for what is added next. What is
    /// <paramref name="opaque"/> replaces the pixels under it instead of blending with them: where every texel it
    /// samples is opaque the frame is the same, and a software renderer need not read them.
    /// </summary>
    public void Use(Texture2D texture, Rect clip, bool opaque = false)
    {
        var (corner, size) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max) - Vector2.Round(clip.Min));
        state = new(texture, new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y), opaque);
        this.clip = new(corner, corner + size);
    }

    /// <summary>
    /// Adds a rectangle, or the part of it that a clockwise sweep from twelve o'clock covers. A sweep is cut to the
    /// part <paramref name="within"/> (from 0 to 1 of the rectangle), beyond which the texture is not the picture's.
    /// </summary>
    public void Add(in Quad quad, float sweep, Rect within)
    {
        var first = count;
        Shape(quad, sweep, within);
        if (count == first)
            return;
        // A software renderer takes a call's triangles in pairs and draws a pair that makes an upright rectangle as
        // one. A sweep of an odd number would pair each rectangle after it with half of the next, so it ends in a
        // triangle of no area.
        if ((count - first) % 6 != 0)
        {
            if (count + 3 > added.Length)
                Array.Resize(ref added, added.Length * 2);
            added.AsSpan(count, 3).Fill(added[count - 1]);
            count += 3;
        }
        var box = new Rect(new(float.MaxValue), new(float.MinValue));
        foreach (ref readonly var vertex in added.AsSpan(first, count - first))
        {
            var at = new Vector2(vertex.Position.X, vertex.Position.Y);
            box = new(Vector2.Min(box.Min, at), Vector2.Max(box.Max, at));
        }
        // What lies wholly outside its clip draws nothing.
        box = box.Intersect(clip);
        if (box.Size is { X: > 0, Y: > 0 })
            order.Add(state, box, first, count - first);
        else
            count = first;
    }

    /// <summary>
    /// Adds the parts of an upright rectangle that lie in boxes of whole pixels, which share none, with their
    /// corners on the boxes': boxes that share an edge share no pixel and leave none out between them.
    /// </summary>
    public void Add(in Quad quad, ReadOnlySpan<Rect> parts)
    {
        var (from, to) = (
            Vector2.Transform(quad.Target.Min, quad.ToPixels),
            Vector2.Transform(quad.Target.Max, quad.ToPixels)
        );
        var (source, color, first) = (quad.Source, Premultiplied(quad.Color), count);
        var all = new Rect(new(float.MaxValue), new(float.MinValue));
        foreach (var part in parts)
        {
            var box = part.Intersect(clip);
            if (box.Size is not { X: > 0, Y: > 0 })
                continue;
            all = all.Union(box);
            if (count + 6 > added.Length)
                Array.Resize(ref added, added.Length * 2);
            Span<Vector2> corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
            foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            {
                // The texel (y down) there, as the whole rectangle would have it.
                var at = corners[corner];
                var share = (at - from) / (to - from);
                var texel = new Vector2(
                    source.Min.X + source.Size.X * share.X,
                    source.Max.Y - source.Size.Y * share.Y
                );
                added[count++] = new(new(at.X, at.Y, 0), color, new(texel.X, texel.Y));
            }
        }
        if (count > first)
            order.Add(state, all, first, count - first);
    }

    /// <summary>Draws all that was added.</summary>
    public void Flush()
    {
        if (!isStarted)
            Start();
        if (count == 0)
            return;
        if (drawn.Length < count)
            drawn = new VertexPositionColorTexture[added.Length];
        var end = 0;
        for (var run = 0; run < order.Count; run++)
        {
            var start = end;
            foreach (var piece in order.PiecesOf(run))
            {
                added.AsSpan(piece.First, piece.Count).CopyTo(drawn.AsSpan(end));
                end += piece.Count;
            }
            var (texture, scissor, opaque) = order.StateOf(run);
            (effect.Texture, device.ScissorRectangle) = (texture, scissor);
            device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, drawn, start, (end - start) / 3);
        }
        order.Clear();
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
        sharp.Dispose();
    }

    void Shape(in Quad quad, float sweep, Rect within)
    {
        if (sweep >= 1)
        {
            Triangle(quad, new(0, 0), new(1, 0), new(1, 1));
            Triangle(quad, new(0, 0), new(1, 1), new(0, 1));
            return;
        }
        // Each eighth of a turn ends in a corner or in the middle of a side.
        Span<Vector2> cut = stackalloc Vector2[8];
        for (var from = 0f; from < sweep; from += 0.125f)
        {
            var corners = Clip(within, [new(0.5f), Edge(from), Edge(MathF.Min(sweep, from + 0.125f))], cut);
            for (var i = 2; i < corners.Length; i++)
                Triangle(quad, corners[0], corners[i - 1], corners[i]);
        }

        static Vector2 Edge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    /// <summary>The part of a triangle inside a rectangle: a convex polygon of at most seven corners, in order.</summary>
    static ReadOnlySpan<Vector2> Clip(Rect rect, ReadOnlySpan<Vector2> triangle, Span<Vector2> result)
    {
        Span<Vector2> scratch = stackalloc Vector2[8];
        triangle.CopyTo(result);
        var count = triangle.Length;
        for (var side = 0; side < 4 && count > 0; side++)
        {
            result[..count].CopyTo(scratch);
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var (a, b) = (scratch[i], scratch[(i + 1) % count]);
                var (inA, inB) = (Inside(a, side), Inside(b, side));
                if (inA)
                    result[kept++] = a;
                if (inA != inB)
                    result[kept++] = Vector2.Lerp(a, b, Crossing(a, b, side));
            }
            count = kept;
        }
        return result[..count];

        bool Inside(Vector2 point, int side) =>
            side switch
            {
                0 => point.X >= rect.Min.X,
                1 => point.X <= rect.Max.X,
                2 => point.Y >= rect.Min.Y,
                _ => point.Y <= rect.Max.Y,
            };

        float Crossing(Vector2 a, Vector2 b, int side) =>
            side switch
            {
                0 => (rect.Min.X - a.X) / (b.X - a.X),
                1 => (rect.Max.X - a.X) / (b.X - a.X),
                2 => (rect.Min.Y - a.Y) / (b.Y - a.Y),
                _ => (rect.Max.Y - a.Y) / (b.Y - a.Y),
            };
    }

    void Triangle(in Quad quad, params ReadOnlySpan<Vector2> corners)
    {
        if (count + corners.Length > added.Length)
            Array.Resize(ref added, added.Length * 2);
        var premultiplied = Premultiplied(quad.Color);
        foreach (var corner in corners)
        {
            var at = Vector2.Transform(quad.Target.Min + quad.Target.Size * corner, quad.ToPixels);
            var texel = quad.Source.Min + quad.Source.Size * new Vector2(corner.X, 1 - corner.Y);
            added[count++] = new(new(at.X, at.Y, 0), premultiplied, new(texel.X, texel.Y));
        }
    }

    static Xna.Color Premultiplied(Color color)
    {
        var (r, g, b, a) = color;
        return new(r * a, g * a, b * a, a);
    }

    /// <summary>What the pieces of one draw call share.</summary>
    readonly record struct State(Texture2D Texture, Xna.Rectangle Scissor, bool Opaque);
}

/// <summary>A rectangle (y up) that shows a part of a texture (from 0 to 1, y down).</summary>
readonly record struct Quad(Rect Target, Matrix3x2 ToPixels, Rect Source, Color Color);
