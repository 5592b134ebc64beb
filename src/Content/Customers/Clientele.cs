/*
 * Assembles the object that customers come from. Build gives the blackboard two templates, one for
 * the manager and one for the builder. The builder carries a codex of two flows, regulars and
 * special guests, along with the customer templates.
 */
namespace SizzleStreet.Content.Customers;

/// <summary>What brings customers in.</summary>
internal static class Clientele
{
    private static readonly Template<CustomerManager> s_manager =
        new("Customer manager", () => new SceneObject("Manager").With(new CustomerManager()));

    private static readonly Template<CustomerBuildingController> s_builder = new("Customer builder", Builder);

    public static SceneObject Build() => new SceneObject("Customers")
        .With(new CustomerBlackboard { _managerSource = s_manager, _buildingControllerSource = s_builder });

    private static SceneObject Builder()
    {
        // Kept in a variable because the controller must refer to the very codex that is attached
        // beside it.
        var codex = new MonoCustomerFlowCodex
        {
            _flows =
            [
                new("Regulars", MonoCustomerFlowKind.NormalCustomer),
                new("Special guest", MonoCustomerFlowKind.SpecialCustomer),
            ],
        };
        return new SceneObject("Builder")
            .With(
                codex, new CustomerBuildingController { _codex = codex, _sourceSpecials = [.. CustomerTemplates.All] });
    }
}
