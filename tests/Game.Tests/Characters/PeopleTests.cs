/*
 * Checks the tables of outfits, garments and animations that characters are built from. The broad
 * tests go through Physique.All and whatever racks, constants or clips they find, so a new garment
 * or clip is tested without a change here. The garment test alone opens a World, and keeps it
 * until its checks are done.
 */
using SizzleStreet.Content.Characters;
using static GameEntities.AnimationConstants;

namespace SizzleStreet.Game.Tests.Characters;

public sealed class PeopleTests
{
    private static readonly ApparelTableAsset s_racks = ApparelTables.Table[Physique.Slim];

    [Fact]
    public void AChangeOfGenderFindsTheOtherGendersHairAndClothesOnTheRacks()
    {
        // The numbers in a definition are indexes into the Models of a rack, so reordering a rack
        // changes what people wear.
        var (lady, gentleman) = (ApparelTables.Definition(Outfits.Lady), ApparelTables.Definition(Outfits.Gentleman));
        var hairs = s_racks.ApparelEntries[(int)ApparelType.Hair].Models;

        Assert.Equal((9, 15, 15), (lady.Hair, lady.TShirt, lady.Trousers));
        Assert.Equal((7, 2, 2), (gentleman.Hair, gentleman.TShirt, gentleman.Trousers));
        Assert.Contains("female", hairs[9].Name);
        // Tested by the absence of "female", because that word contains "male" and a search for
        // the shorter one would match both.
        Assert.DoesNotContain("female", hairs[7].Name);
    }

    [Fact]
    public void BothBuildsCanActEveryStateThatACustomerIsAskedFor()
    {
        // The groups are not states; only the balloon plays the first of the rest, and nothing plays the other two.
        string[] others =
        [
            WAIT, WALK, BORED, ANGRY, EAT, VOMIT, DELICIOUS, POISON, FIRE,
            AFFTER_FAT, SWAN_AFTER, ANIMATION_SMALLBODY_FIRE_2,
        ];
        // Reads each public constant by reflection, so a string added to AnimationConstants must
        // be a state of both builds or be listed above.
        var states = typeof(AnimationConstants).GetFields().Select(name => (string)name.GetValue(null)!).Except(others);

        Assert.All(states, state => Assert.NotNull(Repertoire.Customer[Physique.Slim].Find(Animator.Hash(state))));
        Assert.All(states, state => Assert.NotNull(Repertoire.Customer[Physique.Stout].Find(Animator.Hash(state))));
    }

    [Fact]
    public void EveryGarmentFitsEveryBuildAndFollowsMoreThanTheFloor()
    {
        using var world = new World();
        // The query is lazy and runs inside Assert.All below, while the world is still open.
        var garments = Physique.All
            .SelectMany(physique => ApparelTables.Table[physique].ApparelEntries)
            .SelectMany(rack => rack.Models);

        Assert.All(garments, garment =>
        {
            var worn = garment.Build().Get<SkinnedMeshRenderer>();
            // The length is measured from the mesh's own origin. A NaN fails as well, since it
            // sorts below zero.
            Assert.All(worn.Mesh!.Vertices, vertex => Assert.InRange(vertex.Position.Length(), 0, 4.5f));

            // A part that was never bound follows the root, and is left behind when its wearer moves.
            Assert.DoesNotContain(Bones.Root, worn.Bones.Select(bone => bone!.Name));
        });
    }

    [Fact]
    public void EveryClipKeepsTheBodyInOnePieceAndShowsExactlyOneMouth()
    {
        PerPhysique<AnimatorController>[] repertoires =
            [Repertoire.Customer, Repertoire.Resized, Repertoire.Worker, Repertoire.Greeter, Repertoire.Mascot];
        var clips = repertoires
            .SelectMany(repertoire => Physique.All.Select(physique => repertoire[physique]))
            .SelectMany(controller => controller.Clips);

        // Moments 0 to 40 divided by 40 give 0, .025 and so on up to 1, so both ends of the clip
        // are sampled.
        Assert.All(clips, clip => Assert.All(Enumerable.Range(0, 41), moment =>
        {
            // ToDictionary throws on a repeated key, so a clip with two tracks for one bone fails
            // here.
            var bones = clip.Tracks.ToDictionary(track => track.Bone, track => track.Sample(moment / 40f));
            Assert.All(bones.Values, bone => Assert.InRange(bone.Turn.Length() * bone.Scale.Y, 0, 2.2f));
            // Looks up the bone of every mouth, so a clip must have a track for each of them, the
            // hidden ones included. Single fails on no visible mouth as well as on two.
            Assert.Single(Enum.GetValues<Mouth>(), mouth => !bones[Bones.Of(mouth)].IsHidden);
        }));
    }
}
