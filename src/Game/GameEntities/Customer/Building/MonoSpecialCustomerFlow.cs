namespace GameEntities;

/// <summary>The flow of the special guest: one at a time, made for a visit and destroyed after it.</summary>
public sealed class MonoSpecialCustomerFlow : MonoCustomerFlow
{
    public Option<CustomerController> CurrentCustomer { get; set; }

    public bool Attach(CustomerController customer)
    {
        if (CurrentCustomer.HasValue)
        {
            return false;
        }

        CurrentCustomer = customer;
        return true;
    }

    /// <summary>Destroys the current guest, if there is one.</summary>
    public bool DeAttach()
    {
        if (!CurrentCustomer.TryValue(out var guest))
        {
            return false;
        }

        guest.SceneObject.Destroy();
        Dispose();
        return true;
    }

    /// <summary>Forgets the current guest without destroying it.</summary>
    public void Dispose() => CurrentCustomer = default;

    public override void TakeBack(MonoCustomerIdentifier identifier) => DeAttach();

    protected override void OnDispose()
    {
        base.OnDispose();
        DeAttach();
    }
}
