using System.Diagnostics.CodeAnalysis;

namespace Brisk.EngineExtensions;

/// <summary>Tells a live engine object from a missing or destroyed one.</summary>
public static class EngineObjectExtensions
{
    public static bool IsValid([NotNullWhen(true)] this EngineObject? self) => self.IsAlive();

    public static bool IsInvalid([NotNullWhen(false)] this EngineObject? self) => !self.IsAlive();
}
