namespace SizzleStreet.Content.Characters;

/// <summary>Something to wear in one slot of an outfit, cut to fit each build.</summary>
internal sealed class Garment
{
    private readonly Func<Physique, Model> _cut;
    private readonly PerPhysique<SkinnedPart> _parts;

    public Garment(string name, Func<Physique, Model> cut)
    {
        Name = name;
        _cut = cut;
        _parts = new(physique => new SkinnedPart(name, physique, cut(physique)));
    }

    public string Name { get; }

    /// <summary>Something rigid that sits on the head, which is the same on every build.</summary>
    public static Garment OnHead(string name, Func<Model> model) => new(name, _ => model().Following(Bones.Head));

    public Model ModelFor(Physique physique) => _cut(physique);

    public SkinnedPart PartFor(Physique physique) => _parts[physique];

    /// <summary>The garment on bones of its own, whose names say where it goes on a wearer.</summary>
    public Template TemplateFor(Physique physique) => new(Name, () =>
    {
        var part = PartFor(physique);
        var bones = part.BoneNames.ToDictionary(bone => bone, bone => new SceneObject(bone));
        return part.Build(bones).Holding(bones.Values);
    });
}
