namespace GameEntities;

/// <summary>Stitches clothing of several meshes to an avatar, keeping a renderer for each.</summary>
public sealed class MonoStitcher : Component
{
    public static SceneObject Stitch(SceneObject clothing, SceneObject avatar)
    {
        var bones = new ApparelStitcher.BoneCatalog(avatar.Transform, lastWins: true);
        var piece = ApparelStitcher.CreateChildObject(clothing, avatar.Transform);
        foreach (var renderer in clothing.FindAllInChildren<SkinnedMeshRenderer>())
        {
            ApparelStitcher.CopySkinnedMeshRenderer(renderer, piece.Add<SkinnedMeshRenderer>(), bones);
        }

        return piece;
    }
}
