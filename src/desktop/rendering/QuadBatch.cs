using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>Draws quads in order, in as few calls as their textures allow.</summary>
sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    const int MostQuads = 2048;

    static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    static readonly short[] Indices =
        [.. Enumerable.Range(0, MostQuads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(quad * 4 + corner)))];

    readonly SpriteEffect effect = new(device);
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuads * 4];
    Texture2D? texture;
    Vector2 scale;
    float height;
    int count;

    /// <summary>Begins drawing onto a target; positions are pixels from the lower left of a screen of the given size.</summary>
    public void Begin(RenderTarget2D? target, Vector2 screenSize, BlendState blend)
    {
        Flush();
        device.SetRenderTarget(target);
        (height, scale) = (screenSize.Y, new Vector2(device.Viewport.Width, device.Viewport.Height) / screenSize);
        (device.BlendState, device.RasterizerState, device.DepthStencilState) = (blend, Scissored, DepthStencilState.None);
        device.ScissorRectangle = device.Viewport.Bounds;
    }

    public void Blend(BlendState blend)
    {
        Flush();
        device.BlendState = blend;
    }

    public void Clip(Vector2 min, Vector2 max)
    {
        Flush();
        device.ScissorRectangle = Xna.Rectangle.Intersect(device.Viewport.Bounds, new((int)min.X, (int)(height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y)));
    }

    /// <summary>Draws the whole of a region; the pose takes its plane to the screen.</summary>
    public void Add(Region region, in Matrix3x2 pose, Color tint, bool additive)
    {
        Use(region.Texture, repeats: false);
        var (min, max, color) = (region.Covers.Min, region.Covers.Max, Premultiplied(tint, additive));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, new(max.X, min.Y), max, new(min.X, max.Y)])
            Put(Vector2.Transform(corner, pose), Vector2.Transform(corner, region.ToUv), color);
    }

    public void Add(Region region, in Quad quad, bool repeats, bool additive)
    {
        Use(region.Texture, repeats);
        foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
            Put(corner.Position, Vector2.Transform(corner.Texel, region.ToUv), Premultiplied(corner.Color, additive));
    }

    public void Flush()
    {
        if (count == 0) return;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count, Indices, 0, count / 2);
        count = 0;
    }

    public void Dispose() => effect.Dispose();

    /// <summary>With premultiplied blending, a colour without alpha adds its light and covers nothing.</summary>
    static Xna.Color Premultiplied(Color c, bool additive) => new(c.R * c.A, c.G * c.A, c.B * c.A, additive ? 0 : c.A);

    void Use(Texture2D next, bool repeats)
    {
        var sampler = repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp;
        if (next == texture && device.SamplerStates[0] == sampler && count < vertices.Length) return;
        Flush();
        (texture, device.SamplerStates[0]) = (next, sampler);
    }

    void Put(Vector2 position, Vector2 uv, Xna.Color color) =>
        vertices[count++] = new(new(position.X * scale.X, (height - position.Y) * scale.Y, 0), color, new(uv.X, uv.Y));
}
