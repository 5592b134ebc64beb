/*
 * Compares the names and ids that the rules and the content ask for with what the content
 * provides. RuleTexts supplies the literals in the code and AuthoredContent those in scenes,
 * resources and templates. Most tests pair such a list with a lookup and hand both to
 * AssertAllFound, which reports every name that is missing.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using SizzleStreet.Content.Sounds;
using SizzleStreet.Game.Tests.Foundation;

namespace SizzleStreet.Game.Tests.Structure;

/// <summary>
/// Holds the content to what the rules expect of it, including what only a rare moment of play asks for.
/// </summary>
public sealed class WiringTests : BareWorldTest
{
    private readonly AuthoredContent _content;

    /// <summary>
    /// A field initializer would run before the base constructor; here the content is built after
    /// it.
    /// </summary>
    public WiringTests() => _content = new AuthoredContent();

    /// <summary>Those of the content and of the rules, leaving out components that no scene or template has.</summary>
    private IEnumerable<string> Texts
    {
        get
        {
            // A text in a base component counts as soon as a component derived from it is placed.
            var placed = _content.All<Component>().Select(component => component.GetType()).Distinct().ToList();
            return RuleTexts.All
                .Where(use => !use.User.IsAssignableTo(typeof(Component)) || placed.Exists(use.User.IsAssignableFrom))
                .Select(use => use.Text)
                .Concat(_content.All<string>());
        }
    }

    [Fact]
    public void EveryAuthoredMemberIsSetToSomethingInTheScene()
    {
        // A bubble outside any scene shows that the walk reached a template; without this, the
        // checks below could pass on too little.
        Assert.Contains(_content.All<CustomerOrderWorldUIComponent>(), bubble => bubble.SceneObject.Scene is null);
        AssertNone(_content.Unset);
        AssertNone(_content.Dangling);
    }

    /// <summary>
    /// Literals passed directly are found by their receiver. The prefixes also catch keys that
    /// reach the manager through a variable or an authored member.
    /// </summary>
    [Fact]
    public void EverySoundThatIsAskedForIsInTheBank() => AssertAllFound(
        RuleTexts.HandedTo(typeof(AudioManager))
            .Concat(Texts.Where(text => text.StartsWith("sound-") || text.StartsWith("music-"))),
        key => SoundBank.Entries.Any(entry => entry.Value == key));

    /// <summary>
    /// Single also demands that the content has exactly one ParticlesController.
    /// </summary>
    [Fact]
    public void EveryEffectThatIsAskedForIsRegistered() => AssertAllFound(
        RuleTexts.HandedTo(typeof(ParticlesController)).Concat(Texts.Where(text => text.StartsWith("prefab-particle"))),
        name => _content.All<ParticlesController>().Single()._particles.Any(effect => effect.ParticleName == name));

    [Fact]
    public void EveryAnimationThatIsAskedForIsAStateOrAParameter()
    {
        // The compiler copies a constant into the code that uses it as a plain literal, so
        // intersecting with Texts leaves only the names in use.
        var constants =
            from type in typeof(GameplayManager).Assembly.GetTypes()
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.IsLiteral && Regex.IsMatch(field.Name, "ANIM(A?TION)?_")
            let name = field.GetRawConstantValue() as string
            where name is not (null or "" or GameConstants.TAG_SHOOT)
            select name;
        var controllers = _content.All<Animator>().Select(animator => animator.Controller).Distinct().ToList();

        AssertAllFound(
            RuleTexts.HandedTo(typeof(Animator)).Concat(constants.Intersect(Texts)),
            name => controllers.Exists(controller => Knows(controller, Animator.Hash(name))));

        // One controller that knows the name is enough, as a parameter or as a state on any layer.
        static bool Knows(AnimatorController controller, int hash) => controller.HasParameter(hash)
            || controller.Layers.Index().Any(layer => controller.Find(hash, layer.Index) is not null);
    }

    [Fact]
    public void EveryItemAndWeaponInASceneHasItsRow()
    {
        CookingDatabaseAPI.Database!.Initialize();
        var weapons = CookingDatabaseAPI.GetDataTableAsset2<WeaponDataTableAsset>()!;

        AssertAllFound(_content.All<ConsumableDataId>(), id => CookingDatabaseAPI.GetConsumable(id).IsValid);
        // Each WeaponId needs a row, placed or not, whereas consumables are checked only where the
        // content names them.
        AssertAllFound(Enum.GetValues<WeaponId>(), id => weapons.GetEntry(id).IsValid);
    }

    private static void AssertAllFound<T>(IEnumerable<T> askedFor, Func<T, bool> exists)
    {
        // A search that finds nothing would otherwise pass without checking anything.
        Assert.NotEmpty(askedFor);
        AssertNone(askedFor.Distinct().Where(name => !exists(name)));
    }

    private static void AssertNone<T>(IEnumerable<T> faults) =>
        Assert.True(!faults.Any(), string.Join(", ", faults));
}
