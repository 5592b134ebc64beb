/*
 * Builds a list of named models and takes a portrait of each, with its triangle count in the
 * label. Produce crates are written as name, paint and fruit, then turned into models and added to
 * the same list.
 */
using SizzleStreet.Content.Kit;
using SizzleStreet.Content.Places;
using static SizzleStreet.Content.Kit.Palette;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Small props of the rooms and the shop, each with its triangle count, close enough to judge.</summary>
internal sealed class PropsSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        // The sixteen props fill four rows of four, so one more starts a fifth row.
        studio.Page("props", 4, 420, 380);
        (string Name, Model Model)[] props =
        [
            ("Extinguisher", Appliances.Extinguisher()),
            ("Jar", Furniture.Jar(Red, White)),
            ("Jar", Furniture.Jar(Lime, Gold)),
            ("Jar", Furniture.Jar(Purple, White)),
            ("Condiments", Furniture.Condiments()),
            ("Gumballs", Appliances.Gumballs()),
            ("Fridge", Appliances.Fridge(Aqua)),
            ("Sink", Appliances.Sink()),
            .. (((string Name, Color Paint, Fruit Kind)[])
            [
                ("Apples", Red, Fruit.Apple), ("Oranges", Orange, Fruit.Orange), ("Pears", Lime, Fruit.Pear),
                ("Plums", Purple, Fruit.Plum), ("Lemons", Yellow, Fruit.Lemon), ("Apples", Green, Fruit.Apple),
                ("Peaches", Coral, Fruit.Peach), ("Bulbs", Cream, Fruit.Bulb),
            ]).Select(crate => (crate.Name, Furniture.Produce(crate.Paint, crate.Kind))),
        ];
        // Names are labels and not keys: jars and apples appear more than once, in different
        // colours.
        foreach (var (name, model) in props)
        {
            // The count is read from the model itself, before it is built into an object.
            studio.Portrait($"{name} ({model.TriangleCount})", model.Build(name), yaw: 20, pitch: 22);
        }
    }
}
