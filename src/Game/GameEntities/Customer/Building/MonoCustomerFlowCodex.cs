/*
 * Turns the authored definitions into flow objects under this transform, all sharing one loading
 * context. Callers then fetch a flow by its position in the list, so the order of the definitions
 * decides which flow the index constants reach.
 */
namespace GameEntities;

/// <summary>Creates the customer flows and lists them by index.</summary>
public sealed class MonoCustomerFlowCodex : Component
{
    public const int NormalFlowIndex = 0;
    public const int SpecialFlowIndex = 1;

    [Authored] internal FlowDefinition[] _flows = [];

    private readonly MonoCustomerFlowContext _flowContext = new();
    private readonly FasterList<MonoCustomerFlow> _monoCustomerFlows = new();

    public bool IsInitialized { get; private set; }

    protected override void OnDestroyed() => _monoCustomerFlows.Clear();

    /// <summary>
    /// Call it once, because each call appends another set of flows.
    /// </summary>
    public void Initialize()
    {
        // Nameless definitions take up no index: with a blank one first, the second definition
        // lands at 0.
        foreach (var (identifier, kind) in _flows.Where(flow => flow.Identifier.Length > 0))
        {
            _monoCustomerFlows.Add(kind == MonoCustomerFlowKind.SpecialCustomer
                ? MonoCustomerFlow.Create<MonoSpecialCustomerFlow>(identifier, Transform, _flowContext)
                : MonoCustomerFlow.Create<MonoNormalCustomerFlow>(identifier, Transform, _flowContext));
        }

        IsInitialized = _flows.Length > 0;
    }

    /// <summary>
    /// The cast turns -1 into a huge number, so one comparison rejects both ends.
    /// </summary>
    public Option<MonoCustomerFlow> GetFlowAt(int index) =>
        (uint)index < (uint)_monoCustomerFlows.Count ? _monoCustomerFlows[index] : default(Option<MonoCustomerFlow>);

    /// <summary>The name of a flow's scene object, and its kind.</summary>
    internal readonly record struct FlowDefinition(string Identifier, MonoCustomerFlowKind Kind);
}
