namespace Ulti;

/// <summary>Tells a tablet's screen from a phone's by its size and shape.</summary>
public static class DeviceDetector
{
    public const float TABLET_SCREEN_SIZE_THRESHOLD = 7;
    public const float TABLET_ASPECT_RATIO_THRESHOLD = 1.5f;
    public const float PHONE_ASPECT_RATIO_THRESHOLD = 1.8f;

    public static bool IsTablet =>
        Screen.Size.Length() / Screen.Dpi >= TABLET_SCREEN_SIZE_THRESHOLD
        && Screen.Aspect <= PHONE_ASPECT_RATIO_THRESHOLD;

    public static bool IsPhone => !IsTablet;

    public static string GetDeviceType() => IsTablet ? "Tablet" : "Phone";
}
