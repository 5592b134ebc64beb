/*
 * Runs each reaction entry on a freshly built customer and pictures it at even steps. Draw chooses
 * the customer's build and outfit, and Strip dresses it, starts the transformation and spreads
 * eight pictures over its length. The audio manager is staged first and stays for the whole sheet.
 */
using SizzleStreet.Content.Characters;
using SizzleStreet.Content.Customers;
using SizzleStreet.Content.Sounds;

namespace SizzleStreet.Playtest.Gallery.Sheets;

/// <summary>Every transformation as a strip, played by the game's own sequences on a real customer.</summary>
internal sealed class TransformationsSheet : Sheet
{
    private const int Moments = 8;
    private const int StripsToAPage = 5;

    /// <summary>Most sequences have a last step after the customer has gone on to pay.</summary>
    private const float Encore = .8f;

    public override void Draw(Studio studio)
    {
        studio.Stage(Audio.Manager());
        studio.LookFrom(new Vector3(0, 2.9f, 6), new Vector3(0, 2.5f, 0), 52);
        foreach (var (index, entry) in Reactions.Asset.ReactionEntries.Index())
        {
            if (index % StripsToAPage == 0)
            {
                studio.Page($"transformations-{index / StripsToAPage + 1}", Moments, 236, 290);
            }

            // The thinning reaction must start from template 1; otherwise entries 1, 4, 7 and so
            // on use it and the rest use template 0.
            var kind = entry.Type == CustomerReactionType.ThinTransform || index % 3 == 1 ? 1 : 0;
            var customer = studio.Stage(CustomerTemplates.All[kind].Build());
            studio.Run(1.1f);
            // Outfits are taken by index without wrapping, so there must be at least as many as
            // there are entries.
            Strip(studio, customer.Get<CustomerRenderingComponent>(), entry.Type, Outfits.Townsfolk[index]);
            customer.Destroy();
        }
    }

    private static void Strip(Studio studio, CustomerRenderingComponent looks, CustomerReactionType type, Outfit outfit)
    {
        looks.MonoApparelFlow.PrepareApparel(ApparelTables.Definition(outfit));
        looks.ApplyModelTransformation(type);
        var step = (looks.TotalTime + Encore) / Moments;
        for (var moment = 1; moment <= Moments; moment++)
        {
            // Leaves a sixtieth of a second of each step for the snap. With a total time of 3.2 s,
            // a step is (3.2 + .8) / 8 = .5 s and the last label reads 4.0 s.
            studio.Run(step - 1 / 60f);
            studio.Snap(moment == 1 ? type.ToString() : $"{moment * step:0.0} s");
        }
    }
}
