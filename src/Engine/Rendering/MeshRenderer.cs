namespace SizzleStreet.Engine.Rendering;

/// <summary>Draws a rigid mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Whether it, or an object above it, is marked as scenery.</summary>
    public bool IsStatic
    {
        get
        {
            var node = Transform;
            while (node is { SceneObject.IsStatic: false })
            {
                node = node.Parent;
            }

            return node is not null;
        }
    }
}
