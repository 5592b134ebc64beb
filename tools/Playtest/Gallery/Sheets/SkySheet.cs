using SizzleStreet.Content.Atmosphere;
using SizzleStreet.Content.Kit;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>The light itself: each quality tier by day and by night, on a few plain shapes.</summary>
internal sealed class SkySheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Page("sky", 3, 640, 360);
        studio.Stage(Model.Of(
            Shape.Sheet(200, 200).Paint(Palette.Paving),
            Shape.Box(3, 4, 2).Bevel(.2f).At(-3, 2, 1).Paint(Palette.Red),
            Shape.Sphere(.4f).At(y: 5).Paint(Palette.Lamplight).Glow()).Build("Scenery").Static().With(new Lamp()));
        studio.Stage(Shape.Sphere(1, 20).At(y: 1).Paint(Palette.Teal).Gloss().Build("Ball").At(x: 2)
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
