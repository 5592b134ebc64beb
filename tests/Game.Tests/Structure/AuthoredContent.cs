/*
 * Walks the authored object graph by reflection and keeps what the structure tests ask about. The
 * constructor builds every recipe in the catalog and does the whole walk; the public members only
 * read its results. VisitTree finds components, VisitMembers reads their members, Inspect notes
 * the empty ones, and Visit decides whether a value is recorded or entered. The _seen and _roots
 * sets keep shared objects from being walked twice and end cycles.
 */
using System.Collections;
using System.Reflection;
using SizzleStreet.Content;

namespace SizzleStreet.Game.Tests.Structure;

/// <summary>Every scene and resource, built but not brought to life, and every template that they lead to.</summary>
internal sealed class AuthoredContent
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compares by reference, so two records with equal values are both inspected.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Transform> _roots = [];
    /// <summary>
    /// A reference can be met before the tree it leads to, so these are held until Dangling
    /// compares them with the complete _roots.
    /// </summary>
    private readonly List<(string Owner, Transform Target)> _references = [];

    public AuthoredContent()
    {
        foreach (var root in GameContent.Catalog.Scenes.Values.SelectMany(recipe => recipe()).ToList())
        {
            VisitTree(root);
        }

        foreach (var (path, recipe) in GameContent.Catalog.Resources)
        {
            Visit(recipe(), path);
        }
    }

    /// <summary>The authored members that may not be left empty and are.</summary>
    public SortedSet<string> Unset { get; } = [];

    /// <summary>The authored members that lead to an object which was never put into a scene or template.</summary>
    public IEnumerable<string> Dangling =>
        (from reference in _references where !_roots.Contains(reference.Target.Root) select reference.Owner).Distinct();

    /// <summary>The components, and the values and records in their authored members.</summary>
    public IEnumerable<T> All<T>() => _seen.OfType<T>();

    private static bool IsOurs(Type type) => type.Assembly == typeof(GameplayManager).Assembly;

    private void VisitTree(SceneObject root)
    {
        if (_roots.Add(root.Transform))
        {
            // ToList marks all the components as seen before the first one's members are read.
            root.FindAllInChildren<Component>(includeInactive: true).Where(_seen.Add).ToList().ForEach(VisitMembers);
        }
    }

    private void VisitMembers(object owner)
    {
        // Reflection does not return a base class's private fields through the derived type, so
        // each level is asked for its own.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMembers(Declared))
            {
                var isAuthored = member.IsDefined(typeof(AuthoredAttribute));
                var name = $"{owner.GetType().Name}.{member.Name}";
                // Components are read only through authored members. Values and records have every
                // field followed, but only an authored one can be reported as unset.
                if (member is FieldInfo field && (isAuthored || owner is not Component))
                {
                    Inspect(field.GetValue(owner), name, isAuthored && IsRequired(_nullability.Create(field)));
                }
                else if (member is PropertyInfo property && isAuthored)
                {
                    Inspect(property.GetValue(owner), name, IsRequired(_nullability.Create(property)));
                }
            }
        }

        static bool IsRequired(NullabilityInfo info) => info.ReadState == NullabilityState.NotNull;
    }

    private void Inspect(object? value, string name, bool isRequired)
    {
        // An array that holds a null counts as unset too, just like a missing value.
        if (isRequired && (value is null || (value is Array items && items.Cast<object?>().Contains(null))))
        {
            Unset.Add(name);
        }

        Visit(value, name);
    }

    private void Visit(object? value, string name)
    {
        switch (value)
        {
            // A component that was never added to an object counts as unset, even where the member
            // allows null.
            case Component { SceneObject: null }:
                Unset.Add(name);
                break;
            // Only noted, not entered: its members are read when its own tree is walked.
            case Component component:
                _references.Add((name, component.Transform));
                break;
            case SceneObject target:
                _references.Add((name, target.Transform));
                break;
            case Template template:
                VisitTree(template.Prototype);
                break;
            // Must come before the IEnumerable case, since a string is also a sequence of
            // characters.
            case string text:
                _seen.Add(text);
                break;
            case IEnumerable items when _seen.Add(items):
                items.Cast<object?>().ToList().ForEach(item => Visit(item, name));
                break;
            // Structs are boxed anew on each read, so the seen check stops repeats only for
            // classes.
            case not (null or Delegate or Enum) when IsOurs(value.GetType()) && _seen.Add(value):
                VisitMembers(value);
                break;
        }
    }
}
