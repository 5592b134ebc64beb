namespace GameEntities;

/// <summary>Knows which customers are in the shop, and keeps them from all talking at once.</summary>
public sealed class CustomerManager : SingletonBehaviour<CustomerManager>
{
    private const float HelloSpacing = 10;
    private const float ComplaintSpacing = 5;

    private readonly Dictionary<int, CustomerController> _customers = [];

    public bool CanPlaySoundHello { get; set; }

    /// <summary>Whether a waiting, bored or angry voice may be heard now.</summary>
    public bool CanPlaySoundBorder { get; set; }

    protected override void OnStarted()
    {
        CanPlaySoundHello = true;
        CanPlaySoundBorder = true;
        Initialized = true;
    }

    public bool IsExistCustomer() => _customers.Count > 0;

    public void ClearCustomer() => _customers.Clear();

    public void Register(int id, CustomerController customer) => _customers[id] = customer;

    public void Unregister(int id) => _customers.Remove(id);

    public static FasterList<CustomerController> GetCustomerList() => FasterListPool<CustomerController>.Get();

    public static void Release(FasterList<CustomerController> list) => FasterListPool<CustomerController>.Release(list);

    /// <summary>Who is on the way to the counter or at it, in a list to <see cref="Release"/> afterwards.</summary>
    public FasterList<CustomerController> GetCustomers()
    {
        var list = GetCustomerList();
        foreach (var customer in _customers.Values)
        {
            if (customer.IsInitialized)
            {
                list.Add(customer);
            }
        }

        return list;
    }

    /// <summary>Plays a greeting unless another was heard a moment ago.</summary>
    public async Task OnPlaySoundHello(string voice)
    {
        if (CanPlaySoundHello)
        {
            CanPlaySoundHello = false;
            AudioManager.Play(voice);
            await Wait.Seconds(HelloSpacing, DestroyToken);
            CanPlaySoundHello = true;
        }
    }

    /// <summary>Plays a waiting, bored or angry voice unless another was heard a moment ago.</summary>
    public async Task OnPlaySoundBorder(string voice)
    {
        if (CanPlaySoundBorder)
        {
            CanPlaySoundBorder = false;
            AudioManager.Play(voice);
            await Wait.Seconds(ComplaintSpacing, DestroyToken);
            CanPlaySoundBorder = true;
        }
    }
}
