/*
 * Tests the modelling kit by measuring what it builds: the volume and face directions of solids,
 * the colours of a drawn icon, and whether making a mesh leaves the model as it was. The solids
 * sit in one table of factories with expected volumes, and its keys feed the theory, so a new
 * entry is tested without further code.
 */
using System.Runtime.InteropServices;
using SizzleStreet.Content.Kit;

namespace SizzleStreet.Game.Tests.Kit;

public class ModellingTests
{
    /// <summary>
    /// An L shape: a 2 by 2 square without one unit corner, so its area is 3.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the usual formulas: the capsule is a unit sphere, 4.19, and a cylinder
    /// of length 2, 6.28, which makes 4 its full length with the caps.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Shape.Box(1, 2, 3).Bevel(.1f, 2), 5.92f),
        ["mirrored box"] = (() => Shape.Box(1, 2, 3).At(x: 2).MirrorX(), 12),
        ["bevelled cylinder"] = (() => Shape.Cylinder(1, 2, 48).Bevel(.05f), 2 * MathF.PI),
        ["cone"] = (() => Shape.Cone(1, 0, 3, 48), MathF.PI),
        ["sphere"] = (() => Shape.Sphere(1, 48), 4.19f),
        ["capsule"] = (() => Shape.Capsule(1, 4, 48), 10.47f),
        ["torus"] = (() => Shape.Torus(2, .5f, 48, 32), 9.87f),
        ["tube"] = (() => Shape.Tube(Spline.Arc(2, 0, 180, 32), .5f, 32), 4.93f),
        ["concave extrusion"] = (() => Shape.Extrude(Ell, 1).Bevel(.02f), 3),
        ["extrusion with a hole"] = (() => Shape.Extrude(Contour.Rectangle(3, 3), 1, Contour.Rectangle(1, 1)), 8),
        ["bent capsule"] = (() => Shape.Ellipsoid(.2f, 2, .2f, 48).Bend(90), .335f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Fact]
    public void AModelIsTheSameToBuildOnOnceItHasBeenMadeIntoAMesh()
    {
        var glass = Shape.Sphere(1, 8).With(new Material("Glass"));
        var model = Model.Of(Shape.Box(1, 2, 3), glass, Shape.Cone(1, 0, 3, 6));
        var before = model.Patches;

        model.ToMesh();

        Assert.Equal(before.Select(patch => patch.Vertices), model.Patches.Select(patch => patch.Vertices));
        Assert.Equal(before.Select(patch => patch.Indices), model.Patches.Select(patch => patch.Indices));
        Assert.Equal(before.Select(patch => patch.Material), model.Patches.Select(patch => patch.Material));
    }

    /// <summary>The volume comes out right only if the surface is closed and every face points outwards.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (make, expected) = Solids[name];
        // Moved off the origin, a surface with a gap gives a volume that depends on its position,
        // so the gap shows.
        var mesh = make().At(3, 4, 5).ToMesh();
        var faces = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();

        // Each triangle spans a signed tetrahedron with the origin, a sixth of the triple product;
        // the parts outside the solid cancel.
        var volume = faces.Sum(f => Vector3.Dot(f[0].Position, Vector3.Cross(f[1].Position, f[2].Position))) / 6;

        // Flat facets fall a little short of round shapes: a circle of 48 sides loses about 0.3
        // percent of its area.
        Assert.InRange(volume, expected * .98f, expected * 1.02f);
        Assert.All(faces, f => Assert.True(Vector3.Dot(Patch.FaceNormal(f[0], f[1], f[2]), f[0].Normal) > 0));
    }

    [Fact]
    public void An_icon_shows_the_front_inside_a_dark_outline()
    {
        var model = Model.Of(Shape.Sphere(1).Paint(Palette.Blue), Shape.Sphere(.5f).At(z: 1).Paint(Palette.Red));
        var pixels = Icons.Draw(model, new IconView(64, 64, Yaw: 0, Pitch: 0, Outline: .08f));

        Assert.Equal(0, At(0, 0).A);
        Assert.True(At(32, 32) is { R: > 150, B: < 100, A: 255 });
        Assert.True(At(32, 12) is { R: < 100, B: > 150 });
        Assert.Equal(Palette.Ink, At(32, 4));

        // Pixels lie row by row, 64 to a row, so (32, 12) is number 800.
        Color32 At(int x, int y) => MemoryMarshal.Cast<byte, Color32>(pixels)[y * 64 + x];
    }
}
