namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>What pieces must have in common to be merged.</summary>
internal readonly record struct BatchKey(Material Material, int Layer, bool CastsShadows, bool IsScenery, Vector2 Cell);
