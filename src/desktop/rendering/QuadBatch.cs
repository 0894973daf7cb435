using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>
/// Draws quads in order, in as few calls as their textures allow. What samples as wholly opaque is drawn without blending,
/// and what samples as wholly clear not at all, which comes out the same and is much cheaper to fill on a software rasteriser.
/// Under a light map, what is drawn where no glow reaches is darkened by its own colour, and only the rest by the map.
/// </summary>
sealed class QuadBatch(GraphicsDevice device) : IDisposable, IQuadSink
{
    const int MostQuads = 2048;

    /// <summary>An opaque part smaller than this, in pixels on the screen, isn't worth the extra call it takes.</summary>
    const float LeastOpaquePixels = 64 * 64;

    /// <summary>A picture smaller than this on the screen is drawn whole.</summary>
    const float LeastDividedPixels = 128 * 128;

    static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    static readonly short[] Indices =
        [.. Enumerable.Range(0, MostQuads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(quad * 4 + corner)))];

    readonly SpriteEffect effect = new(device);
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuads * 4];
    Texture2D? texture;
    BlendState blend = BlendState.AlphaBlend;
    bool opaque;
    Vector2 scale;
    float width, height;
    int count;

    /// <summary>While what is drawn is darkened: where the light map's glows reach, and the light elsewhere.</summary>
    LightReach? reach;

    Xna.Color ambient;

    /// <summary>Begins drawing onto a target; positions are pixels from the lower left of a screen of the given size.</summary>
    public void Begin(RenderTarget2D? target, Vector2 screenSize, BlendState blend)
    {
        Flush();
        device.SetRenderTarget(target);
        (width, height, scale) = (screenSize.X, screenSize.Y, new Vector2(device.Viewport.Width, device.Viewport.Height) / screenSize);
        (this.blend, opaque, reach) = (blend, false, null);
        (device.BlendState, device.RasterizerState, device.DepthStencilState) = (blend, Scissored, DepthStencilState.None);
        device.ScissorRectangle = device.Viewport.Bounds;
    }

    public void Blend(BlendState next)
    {
        Flush();
        (blend, opaque) = (next, false);
        device.BlendState = next;
    }

    /// <summary>
    /// Begins to darken what is drawn as a light map multiplied over it afterwards would, where none of the map's glows
    /// reach: there the map holds the ambient light alone, which each quad takes into its colour. What lies where glows
    /// reach is drawn as it is, for <see cref="Darken"/> to multiply by the map. With premultiplied colours, darkening
    /// each quad before it is blended comes out the same as darkening the blend.
    /// </summary>
    public void Light(Xna.Color ambient, LightReach reach)
    {
        Flush();
        (this.ambient, this.reach) = (ambient, reach);
    }

    /// <summary>
    /// Multiplies what is drawn by a light map: where its glows reach, if <see cref="Light"/> began darkening the rest,
    /// and otherwise over the whole screen.
    /// </summary>
    public void Darken(Texture2D map, BlendState multiply)
    {
        var reached = reach;
        Blend(multiply);
        reach = null;
        Use(map, repeats: false, isOpaque: false);
        var size = new Vector2(width, height);
        if (reached is null) Rectangle(default, size);
        else
            for (var row = 0; row < reached.Rows; row++)
                for (var column = 0; column < reached.Columns; column++)
                {
                    if (!reached.IsReached(column, row)) continue;
                    var end = reached.RunEnd(column, reached.Columns - 1, row);
                    var run = reached.Run(column, end - 1, row);
                    Rectangle(run.Min, run.Max);
                    column = end;
                }
        Blend(BlendState.AlphaBlend);

        // The map lies over the screen the right way up, as the screen's corners are.
        void Rectangle(Vector2 min, Vector2 max)
        {
            Span<Corner> corners = [new(new(min.X, max.Y), default, White), new(max, default, White), new(new(max.X, min.Y), default, White), new(min, default, White)];
            foreach (ref var corner in corners) corner = corner with { Uv = new(corner.Position.X / size.X, 1 - corner.Position.Y / size.Y) };
            Quad(corners);
        }
    }

    public void Clip(Vector2 min, Vector2 max)
    {
        Flush();
        device.ScissorRectangle = Xna.Rectangle.Intersect(device.Viewport.Bounds, new((int)min.X, (int)(height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y)));
    }

    /// <summary>
    /// Draws the whole of a region; the pose takes its plane to the screen. A large one goes by its cells: the clear ones
    /// are left out, the opaque ones drawn without blending, and the rest blended.
    /// </summary>
    /// <param name="region">What to draw.</param>
    /// <param name="pose">Takes the region's plane to the screen.</param>
    /// <param name="tint">Multiplies the picture's colours.</param>
    /// <param name="additive">Whether it adds its light and covers nothing.</param>
    /// <param name="hidden">What later items hide, by which the item at <paramref name="index"/> leaves out cells.</param>
    /// <param name="index">The item's place in its list.</param>
    public void Add(Region region, in Matrix3x2 pose, Color tint, bool additive, Occlusion? hidden = null, int index = 0)
    {
        var (covers, color) = (region.Covers, Premultiplied(tint, additive));
        if (region.Cells.Length == 0 || MathF.Abs(pose.GetDeterminant()) * covers.Width * covers.Height < LeastDividedPixels)
        {
            Part(region, covers.Min, covers.Max, pose, color, isOpaque: false);
            return;
        }
        // The two kinds of cell never overlap, so each can go in a call of its own. Where the pose turns the picture, a
        // cell's corner could fall a hair off the edge of a longer run beside it, so the cells go one by one.
        var mayBeOpaque = !additive && tint.A >= 1;
        var (merges, columns) = (pose.M12 == 0 && pose.M21 == 0, region.Columns);
        foreach (var opaquePass in (ReadOnlySpan<bool>)[false, true])
            for (var row = 0; row < region.Cells.Length / columns; row++)
                for (var column = 0; column < columns;)
                {
                    if (!IsDrawn(region, column, row, opaquePass, mayBeOpaque, pose, hidden, index))
                    {
                        column++;
                        continue;
                    }
                    var end = column + 1;
                    while (merges && end < columns && IsDrawn(region, end, row, opaquePass, mayBeOpaque, pose, hidden, index)) end++;
                    Part(region, region.CellCorner(column, row), region.CellCorner(end, row + 1), pose, color, opaquePass);
                    column = end;
                }
    }

    /// <summary>Draws part of a region on four corners; it goes without blending if every texel it samples is opaque.</summary>
    public void Add(Region region, in Quad quad, bool repeats, bool additive)
    {
        var isOpaque = !additive && IsOpaque(region, quad, repeats);
        Use(region.Texture, repeats, isOpaque);
        Span<Corner> corners = stackalloc Corner[4];
        ReadOnlySpan<Vertex> from = [quad.A, quad.B, quad.C, quad.D];
        for (var index = 0; index < 4; index++)
            corners[index] = new(from[index].Position, Vector2.Transform(from[index].Texel, region.ToUv), Steps(Premultiplied(from[index].Color, additive)));
        Lit(corners);
    }

    public void Flush()
    {
        if (count == 0) return;
        device.BlendState = opaque ? BlendState.Opaque : blend;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, Indices, 0, count / 2);
        count = 0;
    }

    public void Dispose() => effect.Dispose();

    /// <summary>With premultiplied blending, a colour without alpha adds its light and covers nothing.</summary>
    static Xna.Color Premultiplied(Color c, bool additive) => new(c.R * c.A, c.G * c.A, c.B * c.A, additive ? 0 : c.A);

    static bool IsDrawn(Region region, int column, int row, bool opaquePass, bool mayBeOpaque, in Matrix3x2 pose, Occlusion? hidden, int index)
    {
        var cell = region.Cells[row * region.Columns + column];
        if (!(cell == Raster.Cell.Opaque && mayBeOpaque == opaquePass || cell == Raster.Cell.Mixed && !opaquePass)) return false;
        return hidden is null || !hidden.Hides(new Rect(region.CellCorner(column, row), region.CellCorner(column + 1, row + 1)).Through(pose), index);
    }

    static bool IsOpaque(Region region, in Quad quad, bool repeats)
    {
        if (!region.HasOpaque || quad.A.Color.A < 1 || quad.B.Color.A < 1 || quad.C.Color.A < 1 || quad.D.Color.A < 1) return false;
        // A repeating quad samples its picture anywhere, so only one that is opaque all through will do.
        var solid = region.Opaque;
        if (repeats) return solid == region.Covers && Area(quad) >= LeastOpaquePixels;
        foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
            if (!solid.Contains(corner.Texel)) return false;
        return Area(quad) >= LeastOpaquePixels;
    }

    static float Area(in Quad quad)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        return MathF.Abs((c.X - a.X) * (d.Y - b.Y) - (d.X - b.X) * (c.Y - a.Y)) / 2;
    }

    void Part(Region region, Vector2 min, Vector2 max, in Matrix3x2 pose, Xna.Color color, bool isOpaque)
    {
        Use(region.Texture, repeats: false, isOpaque);
        Span<Corner> corners = stackalloc Corner[4];
        ReadOnlySpan<Vector2> from = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        for (var index = 0; index < 4; index++)
            corners[index] = new(Vector2.Transform(from[index], pose), Vector2.Transform(from[index], region.ToUv), Steps(color));
        Lit(corners);
    }

    /// <summary>Puts a quad, darkened where it must be while a light map darkens what is drawn.</summary>
    void Lit(Span<Corner> quad)
    {
        if (reach is null) Quad(quad);
        else reach.Put(quad, ambient, this);
    }

    static Vector4 Steps(Xna.Color color) => new(color.R, color.G, color.B, color.A);

    static Xna.Color ToColor(Vector4 color)
    {
        var steps = Vector4.Round(color);
        return new((int)steps.X, (int)steps.Y, (int)steps.Z, (int)steps.W);
    }

    public void Quad(ReadOnlySpan<Corner> corners)
    {
        if (count + 4 > vertices.Length) Flush();
        foreach (var corner in corners) Put(corner.Position, corner.Uv, ToColor(corner.Color));
    }

    void Use(Texture2D next, bool repeats, bool isOpaque)
    {
        // Only over blending would an opaque sample come out the same without it.
        isOpaque &= blend == BlendState.AlphaBlend;
        var sampler = repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        if (next == texture && device.SamplerStates[0] == sampler && opaque == isOpaque && count < vertices.Length) return;
        Flush();
        (texture, device.SamplerStates[0], opaque) = (next, sampler, isOpaque);
    }

    void Put(Vector2 position, Vector2 uv, Xna.Color color) =>
        vertices[count++] = new(new(position.X * scale.X, (height - position.Y) * scale.Y, 0), color, new(uv.X, uv.Y));

    static readonly Vector4 White = new(255);
}

/// <summary>A corner of a quad: where it is on the screen, where in its texture, and its colour in steps of 255.</summary>
readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>Takes quads to draw.</summary>
interface IQuadSink
{
    void Quad(ReadOnlySpan<Corner> corners);
}
