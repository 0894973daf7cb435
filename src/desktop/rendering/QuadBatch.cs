using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>
/// Draws quads in order, in as few calls as their textures allow. What samples as wholly opaque is drawn without blending,
/// and what samples as wholly clear not at all, which comes out the same and is much cheaper to fill on a software rasteriser.
/// </summary>
sealed class QuadBatch(GraphicsDevice device) : IDisposable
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
    float height;
    int count;

    /// <summary>Begins drawing onto a target; positions are pixels from the lower left of a screen of the given size.</summary>
    public void Begin(RenderTarget2D? target, Vector2 screenSize, BlendState blend)
    {
        Flush();
        device.SetRenderTarget(target);
        (height, scale) = (screenSize.Y, new Vector2(device.Viewport.Width, device.Viewport.Height) / screenSize);
        (this.blend, opaque) = (blend, false);
        (device.BlendState, device.RasterizerState, device.DepthStencilState) = (blend, Scissored, DepthStencilState.None);
        device.ScissorRectangle = device.Viewport.Bounds;
    }

    public void Blend(BlendState next)
    {
        Flush();
        (blend, opaque) = (next, false);
        device.BlendState = next;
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
        foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
            Put(corner.Position, Vector2.Transform(corner.Texel, region.ToUv), Premultiplied(corner.Color, additive));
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
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, new(max.X, min.Y), max, new(min.X, max.Y)])
            Put(Vector2.Transform(corner, pose), Vector2.Transform(corner, region.ToUv), color);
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
}
