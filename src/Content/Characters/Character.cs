/*
 * Holds a recipe for a model and uses it in two ways. Build shares one skinned part among all the
 * character's figures, while Statue runs the recipe again and bakes a pose into the result.
 */
namespace SizzleStreet.Content.Characters;

/// <summary>Somebody whose looks never change, and who can therefore be a single mesh.</summary>
internal sealed class Character
{
    private readonly Func<Model> _model;
    private readonly Lazy<SkinnedPart> _part;

    public Character(string name, Physique physique, Func<Model> model)
    {
        (Name, Physique) = (name, physique);
        _model = model;
        // Made at the first Build and then kept, so characters that are never built cost no mesh.
        _part = new(() => new SkinnedPart(name, physique, model()));
    }

    public Character(Outfit outfit, Physique physique, Material skin)
        : this(outfit.Name, physique, () => outfit.Worn(physique, skin))
    {
    }

    public string Name { get; }

    public Physique Physique { get; }

    public Figure Build(PerPhysique<AnimatorController> repertoire)
    {
        var figure = new Figure(Name, Physique, repertoire);
        figure.Add(_part.Value);
        return figure;
    }

    public Model Statue(Pose pose)
    {
        var bones = new BodyRig(Physique).Solve(pose);
        return _model().Posed(Physique, bone => bones[bone]);
    }
}
