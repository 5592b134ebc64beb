/*
 * Collects the transitions once, when the component is created, and fans each step of a show or
 * hide out to that list. The steps run in order: OnBeforeAnimationAsync, then OnShowAsync or
 * OnHideAsync, then OnAfterAnimation. The first and last reach the whole list, while the middle
 * one reaches just the transitions that force that direction.
 */
namespace GameSystems.Currencies;

/// <summary>Runs the transitions on and below its object together, and ends when the last of them has.</summary>
public sealed class MonoCanvasUICurrencyAnimationCollection : Component, ICanvasUICurrencyAnimation
{
    [Authored] internal bool alwaysEnableEnter = true;
    [Authored] internal bool alwaysEnableExit = true;
    [Authored] internal ChildrenOptions childrenOptions = ChildrenOptions.Default;

    private List<MonoCanvasUICurrencyAnimation> _transitions = [];

    /// <summary>
    /// Answers from the collection's own flag, whatever its transitions say; OnShowAsync still
    /// filters them one by one.
    /// </summary>
    public bool ForceRunShow => alwaysEnableEnter;

    public bool ForceRunHide => alwaysEnableExit;

    public Task OnBeforeAnimationAsync(CancellationToken token) =>
        Task.WhenAll(_transitions.Select(transition => transition.OnBeforeAnimationAsync(token)));

    public Task OnShowAsync(CancellationToken token) =>
        Task.WhenAll(_transitions.Where(each => each.ForceRunShow).Select(each => each.OnShowAsync(token)));

    public Task OnHideAsync(CancellationToken token) =>
        Task.WhenAll(_transitions.Where(each => each.ForceRunHide).Select(each => each.OnHideAsync(token)));

    public void OnAfterAnimation() => _transitions.ForEach(transition => transition.OnAfterAnimation());

    /// <summary>
    /// A transition added after this point is not picked up. With include off, only those on this
    /// very object count.
    /// </summary>
    protected override void OnCreated() => _transitions = childrenOptions.include
        ? FindAllInChildren<MonoCanvasUICurrencyAnimation>(childrenOptions.includeInactive)
        : [.. SceneObject.Components.OfType<MonoCanvasUICurrencyAnimation>()];

    /// <summary>How far the collection looks for its transitions.</summary>
    public readonly record struct ChildrenOptions(bool include, bool includeInactive)
    {
        public static ChildrenOptions Default => new(include: true, includeInactive: false);
    }
}
