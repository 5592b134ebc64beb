namespace GameEntities;

/// <summary>
/// Draws a skin tone for a character soon after it appears, and lays it on every mesh that shows skin.
/// </summary>
public sealed class SkinColorApplier : Component
{
    private const float StartDelay = 1;

    [Authored] internal Material[] _materials = null!;

    /// <summary>A material with this in its name is skin.</summary>
    [Authored] internal string _key = "Mainbody";

    private Material? _currentMaterial;

    public IReadOnlyList<Material> Materials => _materials;

    protected override void OnEnabled() => StartAsync(DestroyToken).Forget();

    public async Task StartAsync(CancellationToken token)
    {
        await Wait.Seconds(StartDelay, token);
        GenerateRandomSkinTone();
    }

    public void GenerateRandomSkinTone()
    {
        _currentMaterial = Rng.Pick(_materials);
        SetSkinTone();
    }

    /// <summary>Lays the tone already drawn on the meshes now visible.</summary>
    public void SetSkinTone()
    {
        if (_currentMaterial is not { } tone)
        {
            return;
        }

        foreach (var renderer in SceneObject.FindAllInChildren<SkinnedMeshRenderer>())
        {
            renderer.Materials = [.. renderer.Materials.Select(material => IsSkin(material) ? tone : material)];
        }
    }

    private bool IsSkin(Material material) => material.Name.Contains(_key, StringComparison.Ordinal);
}
