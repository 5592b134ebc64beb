namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>The values set for each draw. The shaders name them with a leading "u".</summary>
internal enum Uniform
{
    Model,
    NormalScale,
    Bones,
    Color,
    Emission,
    UvTransform,
    Params,
}
