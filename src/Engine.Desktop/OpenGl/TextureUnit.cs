namespace SizzleStreet.Engine.Desktop.OpenGl;

/// <summary>Where each kind of texture is bound. The shaders name their samplers with a leading "u".</summary>
internal enum TextureUnit : uint
{
    Texture,
    Lightmap,
    SceneryShadow,
    MovingShadow,
    Sky,
    NextSky,
}
