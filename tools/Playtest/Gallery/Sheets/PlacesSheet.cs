/*
 * Stages each restaurant within the town and pictures it from fixed viewpoints, first by day, then
 * by night, and last close to its surfaces by day. The stage is destroyed before the next
 * restaurant is built, since both are seen with the same coordinates. Stage, Light and Snap are
 * also used by LevelsSheet, so a change to them alters both sheets.
 */
using SizzleStreet.Content.Ads;
using SizzleStreet.Content.Atmosphere;
using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Both restaurants and their streets from the shopkeeper's eyes, by day and by night.</summary>
internal sealed class PlacesSheet : Sheet
{
    /// <summary>
    /// The camera height shared by all the views below, so that only the targets tilt the look up
    /// or down.
    /// </summary>
    private const float Eyes = 2.85f;

    /// <summary>
    /// Ten views fill two rows of five. The same list serves both restaurants and both times of
    /// day, so a view must make sense in each, and a cell can be compared with the same cell of the
    /// other pages.
    /// </summary>
    private static readonly (string Name, Vector3 Eye, Vector3 Target)[] s_views =
    [
        ("from the cook's place", new(2.6f, Eyes, 1.6f), new(2.6f, 2.6f, 10)),
        ("kitchen", new(9.5f, Eyes, 2.6f), new(-2, 3, -1.5f)),
        ("dining room", new(5, Eyes, 19), new(0, 3, 6)),
        ("yard", new(17, Eyes, 17), new(20, 3.5f, 0)),
        ("shop", new(14, Eyes, 2), new(34, 5.5f, .7f)),
        ("front", new(12, Eyes, 39), new(4, 6, 20)),
        ("street, eastwards", new(-15, Eyes, 33), new(40, 7, 34)),
        ("street, westwards", new(14, Eyes, 34), new(-30, 7, 38)),
        ("east passage", new(47, Eyes, 25.5f), new(59, 5.5f, 28)),
        ("west passage", new(-28, Eyes, 30), new(-39, 5, 25)),
    ];

    /// <summary>A step away from the surfaces that one stands closest to, where a blurred pattern shows first.</summary>
    private static readonly (string Name, Vector3 Eye, Vector3 Target)[] s_closeUps =
    [
        ("counter", new(7.6f, Eyes, 8.6f), new(7, 1.2f, 7)),
        ("kitchen wall", new(2.6f, Eyes, -2.2f), new(2.2f, 2.4f, -4)),
        ("dining wall", new(10.6f, Eyes, 9.8f), new(12.25f, 3, 9.4f)),
        ("dining floor", new(3, Eyes, 12), new(3, 0, 13.6f)),
        ("kitchen floor", new(5, Eyes, 1), new(5.4f, 0, 2.4f)),
    ];

    public override void Draw(Studio studio)
    {
        for (var restaurant = 0; restaurant < Layout.Restaurants; restaurant++)
        {
            var stage = Stage(studio, new Premises(restaurant), restaurant);
            foreach (var time in new[] { TimeOfDay.Day, TimeOfDay.Night })
            {
                studio.Page($"places-{restaurant}-{time.Name.ToLowerInvariant()}", 5, 800, 450);
                Light(studio, time);
                foreach (var view in s_views)
                {
                    Snap(studio, view.Name, view.Eye, view.Target);
                }
            }

            studio.Page($"places-{restaurant}-close", 5, 800, 450);
            // Night was the last light set, so day has to be set again for the close-ups.
            Light(studio, TimeOfDay.Day);
            foreach (var view in s_closeUps)
            {
                Snap(studio, view.Name, view.Eye, view.Target);
            }

            stage.Destroy();
            // Lets the world run for a moment between destroying one stage and building the next.
            studio.Run(.1f);
        }
    }

    /// <summary>Puts a restaurant on the stage with the town round it.</summary>
    public static SceneObject Stage(Studio studio, Premises premises, int restaurant) => studio.Stage(
        new SceneObject("Stage")
            .Holding([Town.Build(), premises.Root, .. Town.Decor(restaurant), .. AdsAndAnalytics.Billboards()])
            .Holding(restaurant == 0 ? [Street.Fence()] : []));

    /// <summary>
    /// Covers the area that the weather code names for its lightmap, so that both sheets light the
    /// same ground.
    /// </summary>
    public static void Light(Studio studio, TimeOfDay time) => studio.Outdoors(time, Weather.LightmapArea);

    /// <summary>
    /// Moves the camera before taking the picture; the view then stays where it is until the next
    /// call.
    /// </summary>
    public static void Snap(Studio studio, string label, Vector3 eye, Vector3 target)
    {
        studio.LookFrom(eye, target);
        studio.Snap(label);
    }
}
