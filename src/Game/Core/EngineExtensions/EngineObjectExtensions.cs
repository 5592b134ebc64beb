using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Brisk.EngineExtensions;

/// <summary>Tells a live engine object from a missing or destroyed one.</summary>
public static class EngineObjectExtensions
{
    public static bool IsValid([NotNullWhen(true)] this EngineObject? self) => self.IsAlive();

    public static bool IsInvalid([NotNullWhen(false)] this EngineObject? self) => !self.IsAlive();

    /// <summary>Says at the place of use that the object is known to be there. Nothing is checked.</summary>
    public static T AlwaysValid<T>(this T? self) where T : EngineObject => self!;

    internal static void ThrowIfInvalid(
        [NotNull] this EngineObject? self,
        [CallerArgumentExpression(nameof(self))] string? name = null)
    {
        if (self.IsInvalid())
        {
            throw new ArgumentNullException(name);
        }
    }
}
