/*
 * Holds the compiled assemblies to two rules by reflection: references run one way only, and no
 * static field keeps state from one game to the next. The order of s_layers is itself the first
 * rule, and the second test scans the types of the same layers. Both collect offenders and expect
 * none.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using SizzleStreet.Content;
using SizzleStreet.Engine.Desktop;

namespace SizzleStreet.Game.Tests.Structure;

public sealed class ArchitectureTests
{
    /// <summary>Each may refer only to those before it.</summary>
    private static readonly Assembly[] s_layers =
    [
        typeof(World).Assembly, typeof(OutsideServices).Assembly,
        typeof(GameplayManager).Assembly, typeof(GameContent).Assembly,
    ];

    [Fact]
    public void ReferencesPointOneWayAndOnlyTheDesktopKnowsTheWindow()
    {
        foreach (var (height, layer) in s_layers.Index())
        {
            // The lowest layer has an empty slice below it, so it may refer to none of our
            // assemblies.
            Assert.Empty(OurReferences(layer).Except(s_layers[..height].Select(below => below.GetName().Name)));
            Assert.DoesNotContain(layer.GetReferencedAssemblies(), name => name.Name!.StartsWith("Raylib"));
        }

        Assert.Equal(["SizzleStreet.Engine"], OurReferences(typeof(GameWindow).Assembly));

        // The command line and the playtests start games; neither knows the other, and no layer knows either.
        string?[] ours = [.. s_layers.Append(typeof(GameWindow).Assembly).Select(layer => layer.GetName().Name)];
        foreach (var program in new[] { Assembly.Load("SizzleStreet"), typeof(Session).Assembly })
        {
            Assert.Empty(OurReferences(program).Except(ours));
        }
    }

    [Fact]
    public void NoStaticFieldCanCarryOneGameIntoTheNext()
    {
        // These number things for the whole process, or say which game a thread is running.
        string[] processWide = ["World.t_current", "SlotIndices.s_last", "Layers.s_names", "TypeIdVault.s_current"];

        // A field is reported if it can be reassigned, or if it is readonly but holds something
        // that changes. A static readonly string passes, while a static readonly List<int> does
        // not; constants are skipped.
        var mutable =
            from type in s_layers.SelectMany(layer => layer.GetTypes())
            where !IsGenerated(type)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || BelongsToAGame(field.FieldType))
            select $"{type.Name}.{field.Name}";

        // Joining the names makes a failure show every offending field.
        Assert.Equal("", string.Join('\n', mutable.Except(processWide)));
    }

    private static IEnumerable<string?> OurReferences(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Select(name => name.Name).Where(name => name!.StartsWith("SizzleStreet"));

    /// <summary>
    /// Climbs through the declaring types, because a type nested in a generated one need not carry
    /// the attribute itself.
    /// </summary>
    private static bool IsGenerated(Type? type) => type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
            || IsGenerated(type.DeclaringType));

    private static bool BelongsToAGame(Type type)
    {
        Type[] growing =
            [typeof(List<>), typeof(FasterList<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>)];
        // Compares the open generic type, so that List<int> matches List<>.
        return type.IsAssignableTo(typeof(EngineObject))
            || type == typeof(Random)
            || (type.IsGenericType && growing.Contains(type.GetGenericTypeDefinition()));
    }
}
