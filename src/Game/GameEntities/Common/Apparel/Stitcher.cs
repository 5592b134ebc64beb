namespace GameEntities;

/// <summary>Stitches a fixed list of limbs to an avatar when it starts, an object for each of their meshes.</summary>
public sealed class Stitcher : Component
{
    [Authored] internal SceneObject objPlayer = null!;
    [Authored] internal Template[] limbs = [];

    protected override void OnStarted()
    {
        var bones = new ApparelStitcher.BoneCatalog(objPlayer.Transform);
        foreach (var limb in limbs.Select(template => template.Prototype))
        {
            Log.Debug($"Trying to add{limb.Name}");
            foreach (var renderer in limb.FindAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
            {
                var piece = SceneObject.Create(renderer.Name, objPlayer.Transform);
                ApparelStitcher.CopySkinnedMeshRenderer(renderer, piece.Add<SkinnedMeshRenderer>(), bones);
            }
        }
    }
}
