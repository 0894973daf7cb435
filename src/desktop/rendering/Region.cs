using Microsoft.Xna.Framework.Graphics;

namespace Greenwarden.Desktop;

/// <summary>Where a raster lives on the graphics card. <paramref name="ToUv"/> takes its source's plane to the texture.</summary>
sealed record Region(Texture2D Texture, bool OwnsTexture, Rect Covers, Matrix3x2 ToUv, float Scale, bool IsTrimmed)
{
    public static Region Alone(GraphicsDevice device, Raster raster, float scale)
    {
        var texture = new Texture2D(device, raster.Width, raster.Height);
        raster.Upload(texture, 0, 0);
        return At(texture, 0, 0, raster, scale) with { OwnsTexture = true };
    }

    public static Region At(Texture2D texture, int x, int y, Raster raster, float scale) => new(texture, false, raster.Covers,
        Matrix3x2.CreateTranslation(-raster.Covers.Min) * Matrix3x2.CreateScale(new Vector2(raster.Width, raster.Height) / raster.Covers.Size)
        * Matrix3x2.CreateTranslation(x, y) * Matrix3x2.CreateScale(1f / texture.Width, 1f / texture.Height), scale, raster.IsTrimmed);

    public void Release()
    {
        if (OwnsTexture) Texture.Dispose();
    }
}
