namespace SizzleStreet.Engine;

/// <summary>A recipe for an object tree. Each copy runs it again, so its inner references are its own.</summary>
public class Template(string name, Func<SceneObject> recipe)
{
    private static readonly PerGame<Dictionary<Template, SceneObject>> s_prototypes = new(() => []);

    public string Name => name;

    /// <summary>One dormant copy, for code that only reads the template.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (!s_prototypes.Value.TryGetValue(this, out var prototype))
            {
                s_prototypes.Value[this] = prototype = Build();
            }

            return prototype;
        }
    }

    /// <summary>A dormant copy under the template's name, to be placed in a tree that is being authored.</summary>
    public SceneObject Build()
    {
        var copy = recipe();
        copy.Name = name;
        return copy;
    }

    /// <summary>A live copy at its authored local pose, under the parent or else in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Place(Clone(), parent);

    public override string ToString() => name;

    private static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
        {
            return Scenes.Active.Add(copy);
        }

        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    private SceneObject Clone()
    {
        var copy = Build();
        copy.Name += "(Clone)";
        return copy;
    }
}
