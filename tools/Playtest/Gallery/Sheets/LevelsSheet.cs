/*
 * Shows each restaurant at every upgrade level from three viewpoints, then the pictures that stand
 * for those upgrades. A restaurant is staged once with all its variants, and Show switches between
 * them, so only the visible parts change from level to level. Staging, light and camera come from
 * PlacesSheet, which keeps the views comparable with that sheet.
 */
using SizzleStreet.Content.Atmosphere;
using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every upgrade level of both restaurants, in place and as the upgrade screen pictures it.</summary>
internal sealed class LevelsSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        for (var restaurant = 0; restaurant < Layout.Restaurants; restaurant++)
        {
            var premises = new Premises(restaurant);
            var stage = PlacesSheet.Stage(studio, premises, restaurant);
            studio.Page($"levels-{restaurant}", 3, 800, 450);
            for (var level = 0; level < Interior.Levels; level++)
            {
                // The variants must be switched before the pictures below, as they share one
                // stage.
                Show(premises, level);
                PlacesSheet.Light(studio, TimeOfDay.Day);
                PlacesSheet.Snap(studio, $"level {level}, from the kitchen", new(3.4f, 2.85f, 1.4f), new(2, 2.6f, 10));
                PlacesSheet.Snap(studio, $"level {level}, dining room", new(6, 2.85f, 18), new(-1, 2.8f, 8));
                PlacesSheet.Snap(studio, $"level {level}, front", new(-1, 2.85f, 39), new(3.4f, 7, 20));
            }

            stage.Destroy();
            studio.Run(.1f);
        }

        DrawPictures(studio);
    }

    /// <summary>
    /// A variant's place among its siblings is its level: at level 2 only the third child of each
    /// part stays active. The children must therefore be kept in level order.
    /// </summary>
    private static void Show(Premises premises, int level)
    {
        foreach (var part in new[] { premises.Building, premises.Furnishings, premises.Door, premises.Counter })
        {
            foreach (var variant in part.Transform.Children)
            {
                variant.SceneObject.SetActive(variant.SiblingIndex == level);
            }
        }
    }

    private static void DrawPictures(Studio studio)
    {
        studio.Page("levels-pictures", Interior.Levels, 480, 360);
        // The level varies fastest and the page has one column per level, so each row is one part.
        // The labels leave out the restaurant; all the rows of restaurant 0 come first.
        foreach (var (restaurant, part, level) in
            from restaurant in Enumerable.Range(0, Layout.Restaurants)
            from part in Enum.GetValues<EstablishmentType>()
            from level in Enumerable.Range(0, Interior.Levels)
            select (restaurant, part, level))
        {
            studio.Add($"{part} {level}", UpgradePictures.Of(restaurant, part, level));
        }
    }
}
