/*
 * Pictures each restaurant's attractions one at a time on one page, then lays the poster textures
 * out on a second. Each attraction is hidden again after its picture, so that the next one stands
 * alone before the same camera.
 */
using SizzleStreet.Content.Ads;
using SizzleStreet.Content.Offers;
using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>The offers that stand in the world, and the posters of the billboards.</summary>
internal sealed class AttractionsSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Page("attractions", columns: 4, cellWidth: 480, cellHeight: 600);
        for (var restaurant = 0; restaurant < Layout.Restaurants; restaurant++)
        {
            // The first four children are copied into an array because SetParent(null) below takes
            // them away from the parent whose children are being read.
            var attractions = Attractions.Build(restaurant, new MapItem()).Transform.Children[..4].ToArray();
            foreach (var attraction in attractions)
            {
                attraction.SetParent(null);
                var subject = studio.Stage(attraction.SceneObject.At().Turned());
                studio.LookFrom(new Vector3(-2, 3.2f, 8), new Vector3(0, 2.65f, 0), fieldOfView: 42);
                studio.Run(.5f);
                studio.Snap(subject.Name);
                subject.SetActive(false);
            }
        }

        studio.Page("posters", columns: 2, cellWidth: 768, cellHeight: 432);
        foreach (var poster in Poster.All)
        {
            studio.Add(poster.Name, poster.Print.Texture!);
        }
    }
}
