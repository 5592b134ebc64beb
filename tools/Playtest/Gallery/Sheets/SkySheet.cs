using SizzleStreet.Content.Atmosphere;
using SizzleStreet.Content.Kit;
using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>
/// The light itself: each quality tier by day and by night, on a corner of paved street with a lamp, a tree, a hydrant
/// and a highlighted giant burger, which show the shadows, the pool of lamplight, the gloss, the outline and how the
/// slabs keep their joints into the distance.
/// </summary>
internal sealed class SkySheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Page("sky", 3, 640, 360);
        studio.Stage(Model.Of(
            Shape.Sheet(200, 200).Paint(Palette.Paving).Tiled(Surfaces.Slabs, 7),
            StreetFurniture.SwanLamp(Palette.Teal).Turn(y: 180).At(-1.5f, 0, 2),
            StreetFurniture.TreeBed().At(-5, 0, 4),
            Plants.Tree(Palette.Grass, 3).At(-5, 0, 4),
            StreetFurniture.Hydrant().At(-.8f, 0, -1)).Build("Scenery").Static());
        studio.Stage(Scenery.Lamp(new Vector3(-1.5f, 6.15f, .4f)));
        studio.Stage(GiantFood.Burger.Scale(2.2f).Build("Burger").At(x: 2)
            .With(new BlobShadow(), new Outline { Color = Palette.Yellow, Width = 10 }));
        studio.LookFrom(new Vector3(1, 2.8f, -8), new Vector3(0, 3, 0));
        foreach (var time in new[] { TimeOfDay.Day, TimeOfDay.Night })
        {
            studio.Outdoors(time, new Rect(-20, -20, 40, 40));
            foreach (var (name, quality) in new[]
                { ("low", RenderQuality.Low), ("medium", RenderQuality.Medium), ("high", RenderQuality.High) })
            {
                RenderScene.Current.Quality = quality;
                studio.Snap($"{time.Name}, {name}");
            }
        }
    }
}
