/*
 * Adds a flat, soft-edged quad to the scene's sprites for each blob, sized by its radius and its
 * transform's X scale. The shade is lighter where the quality has a shadow map, and fades as the
 * blob rises.
 */
using SkiaSharp;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>Lays the scene's blob shadows on the floor, as sprites.</summary>
internal static class BlobShadows
{
    private const float Lift = .04f;

    /// <summary>What stands higher than a kerb is taken to be in the air, and its shadow fades.</summary>
    private const float HighestFloor = .5f;

    private static readonly Texture s_spot = Texture.Painted("Blob shadow", 64, 64, canvas =>
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(32, 32), 31, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public static void Add(RenderScene scene, Vector3 eye)
    {
        var strength = scene.Quality.HasShadowMap ? .22f : .45f;
        scene.Sprites.Group = new DrawGroup(eye + Vector3.Down * 1e4f);
        foreach (var blob in scene.BlobShadows)
        {
            var at = blob.Transform.Position;
            var radius = blob.Radius * blob.Transform.WorldScale.X;
            // A blob at .3 is taken to stand on a floor there, and its shadow lies at .34; one at
            // 2 has its shadow at .04, just above the ground.
            var floor = at with { Y = (at.Y < HighestFloor ? MathF.Max(at.Y, 0) : 0) + Lift };
            var shade = SpriteVertex.Blended(new Color(.1f, .06f, .18f, strength * Maths.InverseLerp(6, 0, at.Y)));
            scene.Sprites.AddQuad(s_spot, Rect.Unit, floor, Vector3.Right * radius, Vector3.Forward * radius, shade);
        }
    }
}
