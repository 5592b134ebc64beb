using SizzleStreet.Content.Kitchen;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>The kitchen's equipment in each restaurant's colours. The kitchen scenario shows it at work.</summary>
internal sealed class KitchenSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Page("kitchen", columns: 5, cellWidth: 380, cellHeight: 400);
        for (var restaurant = 0; restaurant < 2; restaurant++)
        {
            var livery = Livery.Of(restaurant);
            var drinks = Shelf.Drinks(restaurant);
            studio.Portrait("Grill", Exhibit(Grills.Build(livery)));
            studio.Portrait("Air fryer", Exhibit(AirFryers.Build(livery)));
            studio.Portrait("Fountain", Exhibit(DrinkMachines.Fountain(drinks[0], livery)), pitch: 8);
            studio.Portrait("Freezer", Exhibit(DrinkMachines.Freezer(drinks[1], livery)), pitch: 8);
            studio.Portrait("Bin", Exhibit(Bins.Build(livery)), yaw: -10);
        }
    }

    /// <summary>Switches the rules off, which would look for a game to take part in.</summary>
    private static SceneObject Exhibit(SceneObject machine)
    {
        machine.Get<InteractableObject>().Enabled = false;
        return machine;
    }
}
