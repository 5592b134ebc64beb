/*
 * On creation the tier is read from the store, or derived from memory when nothing is stored, and
 * then goes through ChangeQualityLevel, which applies it and writes it back. The memory check
 * therefore decides only until that first write; later starts read the key. The frame rate cap is
 * set afterwards and does not depend on the tier.
 */
namespace GameCoreManager;

/// <summary>
/// Picks the quality tier, from the saved choice or else the device's memory, and caps the frame rate.
/// </summary>
public sealed class OptimizeSetting : Component
{
    public const string QualityKey = "QualityLevel";

    private const int MostLowMegabytes = 4096;
    private const int MostMediumMegabytes = 8192;

    [Authored] internal RenderQuality? lowQualityPipeline = null;
    [Authored] internal RenderQuality? mediumQualityPipeline = null;
    [Authored] internal RenderQuality? highQualityPipeline = null;
    [Authored] internal int targetFPS = 60;

    /// <summary>
    /// Saved by number, so reordering the members would change what a stored choice means.
    /// </summary>
    public enum DevicePerformanceLevel
    {
        Low,
        Medium,
        High,
    }

    /// <summary>
    /// With nothing stored, 4096 MB is still Low, 4097 to 8192 is Medium, and more is High.
    /// </summary>
    public static DevicePerformanceLevel DetectDevicePerformance() => Store.HasKey(QualityKey)
        ? (DevicePerformanceLevel)Store.GetInt(QualityKey)
        : Device.MemoryMegabytes switch
        {
            <= MostLowMegabytes => DevicePerformanceLevel.Low,
            <= MostMediumMegabytes => DevicePerformanceLevel.Medium,
            _ => DevicePerformanceLevel.High,
        };

    public void ChangeQualityLevel(DevicePerformanceLevel level)
    {
        ApplyQualitySettings(level);
        SaveQualitySettings(level);
    }

    protected override void OnCreated()
    {
        DetectAndApplyQualitySettings();
        RenderScene.Current.TargetFrameRate = targetFPS;
        RenderScene.Current.VerticalSync = false;
    }

    private static void SaveQualitySettings(DevicePerformanceLevel level)
    {
        Store.SetInt(QualityKey, (int)level);
        Store.Flush();
    }

    private void DetectAndApplyQualitySettings() => ChangeQualityLevel(DetectDevicePerformance());

    private void ApplyQualitySettings(DevicePerformanceLevel level)
    {
        var pipeline = level switch
        {
            DevicePerformanceLevel.Low => lowQualityPipeline,
            DevicePerformanceLevel.Medium => mediumQualityPipeline,
            DevicePerformanceLevel.High => highQualityPipeline,
            _ => null,
        };
        // An unassigned pipeline, or a number outside the enum, gives null here, and the scene
        // keeps its present quality.
        RenderScene.Current.Quality = pipeline ?? RenderScene.Current.Quality;
    }
}
