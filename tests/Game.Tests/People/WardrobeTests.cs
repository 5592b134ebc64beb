/*
 * Checks how customers are dressed and how their bodies are pooled. The clothing tests take
 * customers from an open restaurant, dress them again through the apparel flow or the other
 * stitchers, and inspect the pieces below the body. AssertBoundTo then confirms that the skinned
 * meshes hang on that body's own bones. The pool test builds its own pool and shares a list with
 * it, through which it sees what is rented.
 */
using SizzleStreet.Content.Customers;
using SizzleStreet.Playtest.Bots;

namespace SizzleStreet.Game.Tests.People;

public sealed class WardrobeTests : RestaurantTest
{
    [Fact]
    public void CustomersDressApartAndTheirClothesMoveWithTheirOwnBones()
    {
        Open(() => Saves.Levels(counter: 2, decoration: 0));
        Game.RunUntil(() => Diner.Waiting.Count() == 4, "four customers wait", 60);
        var wardrobes = Diner.All.Select(diner => diner.Mind.RenderingComponent.MonoApparelFlow).ToList();
        Assert.Distinct(wardrobes.Select(wardrobe => wardrobe.CurrentApparelDefinition));

        var flow = wardrobes[0];
        // Dressing twice more without a frame between would leave doubled pieces if the old ones
        // were not taken off. Hair 99 must yield no hair piece at all, rather than an error or the
        // previous hair.
        flow.PrepareApparel(1);
        flow.PrepareApparel(flow.CurrentApparelDefinition with { Hair = 99 });
        Game.Step();

        var body = flow._monoBodyFlow.MainBody;
        // Inactive pieces count too, so old clothes that were merely hidden would show up as a
        // second piece of the same type.
        var pieces = body.FindAllInChildren<MonoApparelIdentifier>(includeInactive: true);
        Assert.Distinct(pieces.Select(piece => piece.ApparelType));
        Assert.False(flow.GetApparelFor(ApparelType.Hair).HasValue);
        AssertBoundTo(body, flow.GetApparelFor(ApparelType.TShirt).Value().SceneObject);
    }

    [Fact]
    public void TheOtherStitchersBindToTheAvatarToo()
    {
        Open();
        var flow = NextWaiting().Mind.RenderingComponent.MonoApparelFlow;
        var shirt = flow.Context.GetEntry(ApparelType.TShirt).Value().GetRandom()!;
        var body = flow._monoBodyFlow.MainBody;
        // Takes off the customer's own outfit, so that the pieces found below come from the
        // stitchers under test.
        flow.Release();

        MonoStitcher.Stitch(shirt.Prototype, body);
        body.Add(new Stitcher { objPlayer = body, limbs = [shirt] });
        var fitting = body.Add(new MonoApparelFlowAuthoring { _root = body, _apparelTable = flow.Context });
        fitting.PrepareApparel();
        fitting.PrepareApparel();
        Game.Step();

        var mesh = shirt.Prototype.FindInChildren<SkinnedMeshRenderer>(includeInactive: true)!.Mesh;
        // One copy comes from each of the two stitchers. The count is a minimum because the
        // fitting may choose the same shirt.
        Assert.True(body.FindAllInChildren<SkinnedMeshRenderer>().Count(piece => piece.Mesh == mesh) >= 2);
        Assert.Distinct(body.FindAllInChildren<MonoApparelIdentifier>().Select(piece => piece.ApparelType));
        AssertBoundTo(body, body);
    }

    [Fact]
    public void APoolLendsTheLastBodyReturnedTakesEachBackOnceAndDestroysAllWithItself()
    {
        Open();
        var rented = new List<MonoCustomerIdentifier>();
        var pool = new MonoCustomerPool(
            SceneObject.Create("Idle").Transform, SceneObject.Create("Busy").Transform, rented);
        pool.Initialize(CustomerTemplates.All[0]);
        pool.Prepool(2);

        var first = pool.Rent(1, "one").Value();
        pool.Return(first);
        // A second return of the same body must change nothing: two were made in advance, so the
        // count stays 2 and does not become 3.
        pool.Return(first);
        Assert.Equal(2, pool.PoolingCount);
        Assert.Same(first, pool.Rent(2, "two").Value());
        // The pool writes to the list it was given. The single entry bears key 2, so the reused
        // body has been given its new key and the first rental is gone.
        Assert.Equal((2, pool.ActiveParent), (Assert.Single(rented).KeyId, first.Transform.Parent));

        pool.Dispose();
        Game.Step();
        Assert.Empty(rented);
        Assert.Equal(0, pool.PoolParent.ChildCount + pool.ActiveParent.ChildCount);
    }

    /// <summary>
    /// Asks for more than one distinct bone, because a check over an empty list of bones would pass
    /// and a mesh tied to a single bone would not bend with the body.
    /// </summary>
    private static void AssertBoundTo(SceneObject body, SceneObject piece)
    {
        var bones = piece.FindAllInChildren<SkinnedMeshRenderer>().SelectMany(renderer => renderer.Bones).ToList();
        Assert.True(bones.Distinct().Count() > 1);
        Assert.All(bones, bone => Assert.True(bone.IsSelfOrBelow(body.Transform)));
    }
}
