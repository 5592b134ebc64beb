/*
 * Turns the outfits into the numbered lists that the game reads. Rack collects the garments of one
 * slot, s_racks keeps the results, and Definition looks up each worn garment there to get its
 * place. The racks do not depend on the build, so one set of places serves each physique's Table.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>
/// The outfits as the game reads them: a rack of garments for each slot, and outfits as places on the racks.
/// </summary>
internal static class ApparelTables
{
    private const int Bare = -1;

    /// <summary>
    /// Must stay above the properties, whose initialisers read it. Its index doubles as the enum
    /// value, so ApparelType has to count up from 0 in the order of Outfit.Slots.
    /// </summary>
    private static readonly IReadOnlyList<IReadOnlyList<Garment>> s_racks =
        [.. Enum.GetValues<ApparelType>().Select(Rack)];

    public static PerPhysique<ApparelTableAsset> Table { get; } = new(physique => new([
        .. s_racks.Select((rack, slot) =>
            new MultiApparel((ApparelType)slot, [.. rack.Select(garment => garment.TemplateFor(physique))])),
    ]));

    public static ApparelConfigAsset Townsfolk { get; } = new([.. Outfits.Townsfolk.Select(Definition)]);

    public static ApparelConfigAsset SpecialGuests { get; } = new([.. Outfits.SpecialGuests.Select(Definition)]);

    public static ApparelDefinition Definition(Outfit outfit)
    {
        // Garment defines no equality, so IndexOf compares instances: a lookalike made by a second
        // call is not found and gives -1, the same as a bare slot.
        int[] places =
            [.. outfit.Slots.Select((worn, slot) => worn is null ? Bare : s_racks[slot].ToList().IndexOf(worn))];
        return new(places[0], places[1], places[2], places[3], places[4], places[5], places[6], places[7], places[8]);
    }

    private static List<Garment> Rack(ApparelType slot)
    {
        var pinned = Pinned(slot);
        // Except also drops repeats, so a garment instance that outfits share is listed once.
        List<Garment> rack =
        [
            .. Outfits.All
                .Select(outfit => outfit.Slots[(int)slot])
                .OfType<Garment>()
                .Except(pinned.Select(pin => pin.Garment)),
        ];
        foreach (var (place, garment) in pinned)
        {
            // Rising order matters: Gentleman's hair goes in at 7, then Lady's at 9. The other way
            // round, his would push hers to 10. Insert throws if the rack is shorter than the
            // place.
            rack.Insert(place, garment);
        }

        return rack;
    }

    /// <summary>The places that a change of gender dresses a customer from, in rising order.</summary>
    private static (int Place, Garment Garment)[] Pinned(ApparelType slot) => slot switch
    {
        ApparelType.Hat => [(0, Hats.Party())],
        ApparelType.Hair => [(7, Outfits.Gentleman.Hair), (9, Outfits.Lady.Hair)],
        ApparelType.TShirt => [(2, Outfits.Gentleman.Shirt), (15, Outfits.Lady.Shirt)],
        ApparelType.Trousers => [(2, Outfits.Gentleman.Trousers), (15, Outfits.Lady.Trousers)],
        _ => [],
    };
}
