namespace SizzleStreet.Engine;

/// <summary>A template whose root carries a <typeparamref name="T"/>, by which its copies are handled.</summary>
public sealed class Template<T>(string name, Func<SceneObject> recipe) : Template(name, recipe) where T : Component
{
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Get<T>();
}
