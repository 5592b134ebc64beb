using SizzleStreet.Engine.Desktop.OpenGl;

namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>Geometry with one material: a submesh of a renderer, or many merged.</summary>
internal interface IDrawable
{
    Material Material { get; }

    int Layer { get; }

    bool CastsShadows { get; }

    bool IsSkinned { get; }

    Bounds Bounds { get; }

    /// <summary>The size of the largest single thing in it.</summary>
    float Radius { get; }

    void Draw(Gpu gpu, ShaderProgram program, in View view);
}
