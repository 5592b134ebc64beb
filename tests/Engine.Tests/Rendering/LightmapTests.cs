/*
 * Bakes one small scene twice, with lamps off and on, and reads single texels back through At:
 * alpha falls where scenery shades the floor, and red rises where a lamp lights it.
 */
namespace SizzleStreet.Engine.Tests.Rendering;

public sealed class LightmapTests : WorldTest
{
    [Fact]
    public void Low_scenery_shades_the_floor_and_lamps_light_it_only_at_night()
    {
        Vector3[] corners = [new(-2, 0, -2), new(0, 0, 2), new(2, 0, -2)];
        var plate = new Mesh("Plate", [.. corners.Select(corner => new Vertex { Position = corner })], [0, 1, 2]);
        SceneObject Place(float x, float y) =>
            SceneObject.Create("Plate").At(x, y, 3).With(new MeshRenderer { Mesh = plate });
        // Only the first plate may shade the floor: the second is static but 7 up, and the third
        // is low but not static.
        Place(-6, 1).Static();
        Place(0, 7).Static();
        Place(6, 1);
        SceneObject.Create("Lamp").At(6, 5, -6).Add(new Lamp { Radius = 3 });
        var area = new Rect(-10, -10, 20, 20);
        var (day, night) = (LightmapBaker.Bake(area, lampsOn: false), LightmapBaker.Bake(area, lampsOn: true));

        Assert.True(At(day, -6, 3).A < 200, "below the table");
        Assert.Equal((255, 255), (At(day, 0, 3).A, At(day, 6, 3).A));
        Assert.Equal((0, 0), (At(day, 6, -6).R, At(night, -6, -6).R));
        Assert.True(At(night, 6, -6).R > 50, "below the lamp");
    }

    private static Color32 At(Lightmap map, float x, float z)
    {
        // Scales a floor position to a texel, with the area's Min at texel (0, 0): x = -6 is 4 /
        // 20, a fifth of the width, and z = 3 is 13 / 20 of the height.
        var texel =
            (new Vector2(x, z) - map.Area.Min) / map.Area.Size * new Vector2(map.Texture.Width, map.Texture.Height);
        var bytes = map.Texture.Pixels.AsSpan(((int)texel.Y * map.Texture.Width + (int)texel.X) * 4);
        return new Color32(bytes[0], bytes[1], bytes[2], bytes[3]);
    }
}
