namespace GameEntities;

/// <summary>The tag by which a customer finds its way back to the pool that it came from.</summary>
public sealed class MonoCustomerIdentifier : Component
{
    public int KeyId { get; set; }

    public string? AssetKey { get; set; }

    public EngineInstanceId<SceneObject> SceneObjectId => new(SceneObject);

    public Transform RootTransform => Transform;

    public CustomerController Customer { get; private set; } = null!;

    /// <summary>Tags a copy and puts it under a parent. A copy that is no customer is destroyed.</summary>
    public static Option<MonoCustomerIdentifier> Tag(SceneObject copy, Transform parent)
    {
        if (copy.Find<CustomerController>() is not { } customer)
        {
            copy.Destroy();
            return default;
        }

        var identifier = copy.GetOrAddComponent<MonoCustomerIdentifier>();
        identifier.Customer = customer;
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return identifier;
    }
}
