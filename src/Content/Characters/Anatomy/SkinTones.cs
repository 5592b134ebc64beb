namespace SizzleStreet.Content.Characters;

/// <summary>The skin materials. Skin is modelled white, with a little blush, and takes its colour from these.</summary>
internal static class SkinTones
{
    public static readonly Material Fair = Tone("fair", 0xFFD9BC);
    public static readonly Material Rosy = Tone("rosy", 0xFFC5A3);
    public static readonly Material Golden = Tone("golden", 0xF5BC86);
    public static readonly Material Tan = Tone("tan", 0xDE9E6B);
    public static readonly Material Bronze = Tone("bronze", 0xBB7B4F);
    public static readonly Material Deep = Tone("deep", 0x935C3C);

    public static IReadOnlyList<Material> All { get; } = [Fair, Rosy, Golden, Tan, Bronze, Deep];

    /// <summary>Marks a model as skin, in the tone that everybody has until one is drawn for them.</summary>
    public static Model AsSkin(this Model model) => model.With(Golden);

    /// <summary>Paints a tone into a model's skin for good, so that one material draws all of it.</summary>
    public static Model Toned(this Model model, Material tone) => Model.Of(model.Patches.Select(patch =>
        patch.Material == Golden
            ? new Model(patch with { Material = null }).Recolor(color => color * tone.Color)
            : new Model(patch)));

    private static Material Tone(string name, uint rgb) => new($"Mainbody {name}") { Color = Color.Hex(rgb) };
}
