/*
 * Builds the attractions of one restaurant and hangs them under a single object. On the way, Build
 * also wires the map: the pick-up components go into _monetizeIngredientOnMaps, and the greeter
 * goes into _objectOffWhileCheat. The map has to hold the very objects that are placed in the
 * scene, so the points and the greeter are made once, kept in locals and used for both. The mascot
 * and the cabinet are not handed to the map.
 */
namespace SizzleStreet.Content.Offers;

/// <summary>Everything in and around a restaurant that makes the player an offer.</summary>
internal static class Attractions
{
    private const float GreeterReach = .8f;

    public static SceneObject Build(int restaurant, MapItem map)
    {
        var points = PickUpPoints.Build(restaurant);
        var greeter = Greeter(restaurant).At(Layout.Greeter);
        map._monetizeIngredientOnMaps = Array.ConvertAll(points, point => point.Get<MonetizeIngredientOnMap>());
        map._objectOffWhileCheat = [greeter];
        return new SceneObject("Attractions").Holding([
            SlotCabinet.Build(restaurant).At(Layout.SlotMachine),
            Mascot(restaurant).At(Layout.Mascot),
            greeter,
            .. points,
        ]);
    }

    private static SceneObject Mascot(int restaurant)
    {
        // Made ahead of the scene object because Its writes the children straight into its fields.
        // With(mascot) runs before the arguments of Holding are built, so the fields are still
        // unset when the component is attached.
        var mascot = new NPCMascotReward();
        return OfferProps.Aimable("Mascot", new Vector3(1.8f, 3.8f, 1.6f), isSolid: true).With(mascot).Holding(
            Cast.Mascot(restaurant).Its(out mascot._animator),
            Fx.Hire().Inactive().Its(out mascot._particleSystem),
            Fx.MusicalNotes().Inactive().Its(out mascot._particleMusicalNotes),
            Sign(4.35f).Holding(
                Ui.Panel(400, 190, Theme.Premium).Holding(
                    Ui.Row(6, Ui.Icon(Art.Coins, 76), Ui.Text("+20% pay", 54, 260)).At(y: 44),
                    Ui.Icon(Art.Video, 60).At(-95, -32),
                    Ui.Text("", 58, 180).At(35, -32).Tinted(Palette.Yellow).Its(out mascot._timeLabel))));
    }

    private static SceneObject Greeter(int restaurant) => OfferProps
        .Aimable("Greeter", new Vector3(1.2f, 3.3f, 1.2f), isSolid: true)
        .With(new NPCShowPopupComponent())
        .Holding(
            Cast.Greeter(restaurant),

            // The box is what the aim finds. This keeps the eyes out of her hair, which reaches out past the box.
            Bodies.Upright(GreeterReach),
            Sign(4.05f).Holding(Ui.Panel(340, 124, Palette.Gold).Holding(
                Ui.Row(8, Ui.Icon(Art.Gift, 76), Ui.Text("Boosters", 46, 210)).At(y: Ui.Lift))));

    /// <summary>
    /// The canvas measures 400 by 200, which bounds what a sign can carry: the mascot's panel takes
    /// 400 by 190 of it.
    /// </summary>
    private static SceneObject Sign(float height) =>
        Ui.WorldCanvas("Sign", 400, 200, .0052f).At(y: height).With(new FacesViewer());
}
