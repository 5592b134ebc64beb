namespace Ulti;

/// <summary>The classes of a device's memory.</summary>
public enum RAM_ENUM
{
    SUPER_LOW,
    LOW,
    MEDIUM,
    HIGH,
}
