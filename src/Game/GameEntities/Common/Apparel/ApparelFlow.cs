namespace GameEntities;

/// <summary>Puts pieces of clothing on one skeleton.</summary>
public sealed class ApparelFlow
{
    private readonly ApparelStitcher _stitcher = new();

    public bool IsInitialized => _stitcher.Root.IsAlive();

    public void Initialize(SceneObject root) => _stitcher.Root = root;

    /// <summary>Makes a worn piece from a source object, which is left as it is.</summary>
    public SceneObject AttachApparel(SceneObject source) => _stitcher.AttachClothingToAvatar(source);
}
