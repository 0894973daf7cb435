using Greenwarden.Desktop;

namespace Greenwarden.Tests;

public class LightReachTests
{
    /// <summary>A screen of four squares by three; a map texel of 4 pixels takes a glow's reach 6.7 pixels past its disc.</summary>
    static readonly Vector2 Screen = new(256, 192);

    static readonly Microsoft.Xna.Framework.Color Ambient = new(128, 64, 200);

    /// <summary>One glow of radius 20 at (40, 150), in the upper left square, fanned out as a light draws it.</summary>
    static LightReach OneGlow()
    {
        var reach = new LightReach();
        reach.Begin(Screen, mapTexel: 4);
        var centre = new Vector2(40, 150);
        Vertex At(int ray) => new(centre + Maths.Direction(ray * 30f) * 20, default, Color.White);
        for (var ray = 0; ray < 12; ray += 2) reach.Add(new(new(centre, default, Color.White), At(ray), At(ray + 1), At(ray + 2)));
        return reach;
    }

    [Fact]
    public void AGlowReachesTheSquaresWithinItsDiscAndTheFilterBeyondItCountedFromTheTop()
    {
        var reach = OneGlow();

        // Its own square; the one to its right, 24 pixels from the centre; the one below it, 22 away; not the one
        // diagonally below, whose corner is 32.6 away; nothing else.
        bool[,] expected = { { true, true, false, false }, { true, false, false, false }, { false, false, false, false } };
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 4; column++)
                Assert.True(expected[row, column] == reach.IsReached(column, row), $"square {column}, {row}");
        Assert.Equal((true, false), reach.Reaches(new(10, 100, 150, 170)));
        Assert.Equal((true, true), reach.Reaches(new(5, 140, 100, 185)));
        Assert.Equal((false, false), reach.Reaches(new(70, 70, 250, 120)));
    }

    /// <summary>Quads as their four corners' positions, texture coordinates and colours.</summary>
    public static TheoryData<string, Vector2[], Vector2[], Vector4[]> Quads
    {
        get
        {
            Vector4[] white = [new(255), new(255), new(255), new(255)];
            Vector2[] uv = [new(0.1f, 0.2f), new(0.7f, 0.2f), new(0.7f, 0.9f), new(0.1f, 0.9f)];
            return new()
            {
                { "a rectangle across three kinds of square", [new(10.3f, 100.2f), new(150.6f, 100.2f), new(150.6f, 170.7f), new(10.3f, 170.7f)], uv, white },
                { "a rectangle turned over", [new(150.6f, 170.7f), new(10.3f, 170.7f), new(10.3f, 100.2f), new(150.6f, 100.2f)], uv, white },
                { "a turned quad", [new(70.2f, 60.1f), new(130.4f, 120.3f), new(70.2f, 180.6f), new(10.1f, 120.3f)], uv, white },
                { "corners of four colours", [new(20.2f, 90.1f), new(140.4f, 95.3f), new(130.2f, 175.6f), new(15.1f, 160.3f)], uv,
                    [new(255, 0, 0, 255), new(0, 255, 0, 255), new(0, 0, 255, 128), new(40, 40, 40, 0)] },
                { "where no glow reaches", [new(200.2f, 20.1f), new(240.4f, 20.1f), new(240.4f, 60.6f), new(200.2f, 60.6f)], uv, white },
                { "where glows reach all through", [new(5.2f, 140.1f), new(60.4f, 140.1f), new(60.4f, 185.6f), new(5.2f, 185.6f)], uv, white },
                { "partly off the screen", [new(-30.2f, 100.1f), new(90.4f, 100.1f), new(90.4f, 230.6f), new(-30.2f, 230.6f)], uv, white },
            };
        }
    }

    /// <summary>
    /// Every pixel of the quad is drawn by one piece and no other, sampling the texture where the whole quad would, in
    /// its colour where a glow reaches and darkened by the ambient light elsewhere; a rectangle goes in rectangles.
    /// </summary>
    [Theory]
    [MemberData(nameof(Quads))]
    public void AQuadGoesInPiecesThatCoverItOnceDarkenedWhereNoGlowReaches(string what, Vector2[] positions, Vector2[] uvs, Vector4[] colors)
    {
        var reach = OneGlow();
        var quad = Enumerable.Range(0, 4).Select(index => new Corner(positions[index], uvs[index], colors[index])).ToArray();
        var sink = new Pieces();

        reach.Put(quad.ToArray(), Ambient, sink);

        var isRectangle = what.Contains("rectangle");
        foreach (var piece in sink.All)
            if (isRectangle)
            {
                Assert.True(piece[0].Position.Y == piece[1].Position.Y && piece[1].Position.X == piece[2].Position.X, $"{what}: a piece that is no rectangle");
                Assert.True(Vector2.Normalize(piece[2].Position - piece[0].Position) is var d && MathF.Sign(d.X) == MathF.Sign(positions[2].X - positions[0].X)
                    && MathF.Sign(d.Y) == MathF.Sign(positions[2].Y - positions[0].Y), $"{what}: a piece turned otherwise than the whole");
            }
        for (var y = 0.5f; y < Screen.Y; y++)
            for (var x = 0.5f; x < Screen.X; x++)
            {
                var pixel = new Vector2(x, y);
                var whole = Inside(quad, pixel);
                var covering = sink.All.Select(piece => Inside(piece, pixel)).Where(at => at is not null).ToList();
                if (whole is null)
                {
                    Assert.True(covering.Count == 0, $"{what}: {pixel} drawn outside the quad");
                    continue;
                }
                Assert.True(covering.Count == 1, $"{what}: {pixel} drawn {covering.Count} times");
                var (uv, color) = covering[0]!.Value;
                Assert.True(Vector2.Distance(uv, whole.Value.Uv) < 1e-4f, $"{what}: {pixel} samples {uv} instead of {whole.Value.Uv}");
                var (column, row) = ((int)(x / LightReach.Side), (int)((Screen.Y - y) / LightReach.Side));
                var expected = reach.IsReached(column, row) ? whole.Value.Color : whole.Value.Color * new Vector4(Ambient.R, Ambient.G, Ambient.B, 255) / 255;
                Assert.True(Vector4.Distance(color, expected) < 2, $"{what}: {pixel} in colour {color} instead of {expected}");
            }
    }

    sealed class Pieces : IQuadSink
    {
        public List<Corner[]> All { get; } = [];

        public void Quad(ReadOnlySpan<Corner> corners) => All.Add(corners.ToArray());
    }

    /// <summary>What a quad draws at a point, as its two triangles do, or nothing where it draws nothing.</summary>
    static (Vector2 Uv, Vector4 Color)? Inside(Corner[] quad, Vector2 point) =>
        Inside(quad[0], quad[1], quad[2], point) ?? Inside(quad[0], quad[2], quad[3], point);

    static (Vector2 Uv, Vector4 Color)? Inside(Corner a, Corner b, Corner c, Vector2 point)
    {
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
        var area = Cross(b.Position - a.Position, c.Position - a.Position);
        if (area == 0) return null;
        var (wa, wb) = (Cross(b.Position - point, c.Position - point) / area, Cross(c.Position - point, a.Position - point) / area);
        var wc = 1 - wa - wb;
        if (wa < 0 || wb < 0 || wc < 0) return null;
        return (a.Uv * wa + b.Uv * wb + c.Uv * wc, a.Color * wa + b.Color * wb + c.Color * wc);
    }
}
