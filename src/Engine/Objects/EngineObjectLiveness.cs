using System.Diagnostics.CodeAnalysis;

namespace SizzleStreet.Engine;

public static class EngineObjectLiveness
{
    /// <summary>False for nothing and for a destroyed object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
