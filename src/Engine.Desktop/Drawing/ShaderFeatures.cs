namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>The switches of a shader. Each is defined in its source, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Coated = 4,
    Shadowed = 8,
}
