namespace Brisk.EngineExtensions;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class Vector3Extensions
{
    public static Vector3 WithX(this Vector3 self, float x) => self with { X = x };

    public static Vector3 WithY(this Vector3 self, float y) => self with { Y = y };

    public static Vector3 WithZ(this Vector3 self, float z) => self with { Z = z };
}
