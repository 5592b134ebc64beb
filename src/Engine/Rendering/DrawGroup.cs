namespace SizzleStreet.Engine.Rendering;

/// <summary>World quads that are drawn together and in order. Groups are drawn from far to near.</summary>
/// <param name="Layer">Decides which camera draws the group.</param>
/// <param name="IsOnTop">Drawn over the world, whatever stands in front of it.</param>
public readonly record struct DrawGroup(Vector3 Position, int Layer = Layers.Default, bool IsOnTop = false);
