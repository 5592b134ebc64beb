namespace SizzleStreet.Content.Characters;

/// <summary>A skeleton with an animator and a shadow, ready for skinned parts and props.</summary>
internal sealed class Figure
{
    private readonly Dictionary<string, SceneObject> _bones;

    public Figure(string name, Physique physique, PerPhysique<AnimatorController> repertoire)
    {
        _bones = Skeleton.Build(physique);
        Animator = new Animator { Controller = repertoire[physique], IsOnlyForShow = true };
        Root = new SceneObject(name)
            .With(Animator, new BlobShadow { Radius = .45f + physique.Width })
            .Holding(_bones[Bones.Root]);
    }

    public SceneObject Root { get; }

    public Animator Animator { get; }

    public SceneObject this[string bone] => _bones[bone];

    /// <summary>Puts a prop in a hand, casting no shadow of its own.</summary>
    /// <returns>The object that shows the prop.</returns>
    public SceneObject Hold(Func<Model> prop, string name, Side side)
    {
        this[side.Of(Bones.Hand)].Holding(Model.Shared(prop).Build(name, castsShadows: false).As(out var held));
        return held;
    }

    /// <returns>The object that draws the part.</returns>
    public SceneObject Add(SkinnedPart part)
    {
        Root.Holding(part.Build(_bones).As(out var shown));
        return shown;
    }
}
