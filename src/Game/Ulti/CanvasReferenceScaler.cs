namespace Ulti;

/// <summary>Scales its canvas by the screen's width on a tablet, and by its height elsewhere.</summary>
public sealed class CanvasReferenceScaler : Component
{
    protected override void OnStarted() => Get<CanvasScaler>().Match = DeviceDetector.IsTablet ? 0 : 1;
}
