namespace SizzleStreet.Content.Characters;

/// <summary>A bare person, with the components through which the game dresses them and draws their skin tone.</summary>
internal sealed class DressableBody
{
    private static readonly PerPhysique<SkinnedPart> s_skins = new(build => new("Skin", build, Body.Skin(build)));
    private static readonly PerPhysique<SkinnedPart> s_heads = new(build => new("Face", build, Body.Head(build)));

    /// <param name="ownsSkinTone">False for a body that stands in for another, whose tone it is given.</param>
    public DressableBody(Physique physique, PerPhysique<AnimatorController> repertoire, bool ownsSkinTone = true)
    {
        Figure = new Figure("Body", physique, repertoire);
        Figure.Add(s_skins[physique]);
        Head = Figure.Add(s_heads[physique]);
        BodyFlow = new MonoBodyFlow { _mainBody = Figure.Root };
        Apparel = new MonoApparelFlow
        {
            _context = ApparelTables.Table[physique],
            _apparelConfig = ApparelTables.Townsfolk,
            _apparelConfigSpecial = ApparelTables.SpecialGuests,
            _monoBodyFlow = BodyFlow,
        };
        Model = new SceneObject("Model").With(BodyFlow, Apparel).Holding(Figure.Root);
        if (ownsSkinTone)
        {
            Model.Add(new SkinColorApplier { _materials = [.. SkinTones.All] });
        }
    }

    /// <summary>The object that holds it all.</summary>
    public SceneObject Model { get; }

    public Figure Figure { get; }

    /// <summary>The object that draws the head; hiding it leaves the bones, and what is worn on them.</summary>
    public SceneObject Head { get; }

    public MonoBodyFlow BodyFlow { get; }

    public MonoApparelFlow Apparel { get; }

    public Animator Animator => Figure.Animator;

    /// <summary>Makes a build's meshes, and those of all that it can wear. Any thread may do so.</summary>
    public static void Prepare(Physique physique)
    {
        _ = (s_skins[physique], s_heads[physique]);
        foreach (var garment in Outfits.All.SelectMany(outfit => outfit.Slots))
        {
            garment?.PartFor(physique);
        }
    }
}
