/*
 * Sorts the device into a memory class on creation, and sets the renderer's quality to match.
 * Until then ramQuality reads HIGH.
 */
namespace Ulti;

/// <summary>Picks a first quality level from the device's memory, before any saved choice is known.</summary>
public sealed class QualityControl : Component
{
    private const int MEM_SUPER_LOW = 2000;
    /// <summary>
    /// Bounds are exclusive: 2999 is LOW, while 3000 is already MEDIUM. Both render at medium
    /// quality, so only ramQuality tells them apart.
    /// </summary>
    private const int MEM_LOW = 3000;
    private const int MEM_MEDIUM = 4500;

    private static readonly PerGame<RAM_ENUM> s_ramQuality = new(() => RAM_ENUM.HIGH);

    public static RAM_ENUM ramQuality => s_ramQuality.Value;

    protected override void OnCreated()
    {
        var deviceMem = Device.MemoryMegabytes;
        // Without a usable reading, both settings keep their present values.
        if (deviceMem <= 0)
        {
            return;
        }

        (s_ramQuality.Value, RenderScene.Current.Quality) = deviceMem switch
        {
            < MEM_SUPER_LOW => (RAM_ENUM.SUPER_LOW, RenderQuality.Low),
            < MEM_LOW => (RAM_ENUM.LOW, RenderQuality.Medium),
            < MEM_MEDIUM => (RAM_ENUM.MEDIUM, RenderQuality.Medium),
            _ => (RAM_ENUM.HIGH, RenderQuality.High),
        };
    }
}
