using SizzleStreet.Content.Items;
using SizzleStreet.Content.Kitchen;
using SizzleStreet.Content.Tables;

namespace SizzleStreet.Game.Tests.Kitchen;

/// <summary>How the plate's stack looks: each thing lies on the one under it, neither hovering nor sunk into it.</summary>
public sealed class StackingTests
{
    /// <summary>About a third of a patty's thickness: a gap this wide shows from the cook's place.</summary>
    private const float Hovering = .06f;

    /// <summary>Fillings may press a little into a soft bun, but no further.</summary>
    private const float Sunk = .03f;

    private const float Step = .02f;

    /// <summary>Every two things that an order puts one on the other, in its order.</summary>
    public static TheoryData<ConsumableId, ConsumableId> Neighbours
    {
        get
        {
            var cases = new TheoryData<ConsumableId, ConsumableId>();
            foreach (var pair in Menu.Orders
                         .Select(order => order.Lines.Where(line => line.Id.Kind == ConsumableKind.Ingredient)
                             .SelectMany(line => Enumerable.Repeat(line.Id.SubId, line.Count)).ToList())
                         .SelectMany(stack => stack.Zip(stack.Skip(1)))
                         .Distinct())
            {
                cases.Add(pair.First, pair.Second);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void What_is_put_on_the_plate_lies_on_what_is_under_it(ConsumableId under, ConsumableId over)
    {
        var (below, above) = (ItemModels.For(under).ToMesh(), ItemModels.For(over).ToMesh());

        // As the plate stacks them: middle over middle, apart by half the height of each.
        var rise = (FoodTemplates.SizeOf(under).Y + FoodTemplates.SizeOf(over).Y) / 2;
        var (closest, deepest) = (float.MaxValue, float.MinValue);
        for (var x = -.5f; x <= .5f; x += Step)
        {
            for (var z = -.5f; z <= .5f; z += Step)
            {
                var (_, top) = Heights(below, x, z);
                var (bottom, _) = Heights(above, x, z);
                if (top is not { } high || bottom is not { } low)
                {
                    continue;
                }

                var gap = low + rise - high;
                closest = MathF.Min(closest, gap);
                if (x * x + z * z < .25f * .25f)
                {
                    deepest = MathF.Max(deepest, -gap);
                }
            }
        }

        Assert.True(closest < Hovering, $"{over} hovers {closest:0.000} over {under}");
        Assert.True(deepest < Sunk, $"{over} sinks {deepest:0.000} into {under} near the middle");
    }

    /// <summary>The lowest and the highest of a mesh straight above and below a point of the floor.</summary>
    private static (float? Low, float? High) Heights(Mesh mesh, float x, float z)
    {
        var (low, high) = (default(float?), default(float?));
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position);
            var area = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
            if (MathF.Abs(area) < 1e-9f)
            {
                continue;
            }

            var u = ((b.Z - c.Z) * (x - c.X) + (c.X - b.X) * (z - c.Z)) / area;
            var v = ((c.Z - a.Z) * (x - c.X) + (a.X - c.X) * (z - c.Z)) / area;
            if (u < 0 || v < 0 || u + v > 1)
            {
                continue;
            }

            var y = u * a.Y + v * b.Y + (1 - u - v) * c.Y;
            low = MathF.Min(low ?? y, y);
            high = MathF.Max(high ?? y, y);
        }

        return (low, high);
    }
}
