namespace GameSystems.Currencies;

/// <summary>Makes floating labels. Each is new, and destroys itself when it is done.</summary>
public sealed class WorldUICurrencyPool : SingletonBehaviour<WorldUICurrencyPool>
{
    [Authored] internal Template _source = null!;

    public Option<WorldUICurrency> RentWorldUICurrency()
    {
        var copy = _source.Instantiate();
        copy.Transform.Rotation = Camera.Main?.Transform.Rotation ?? Quaternion.Identity;
        if (!copy.TryGet(out WorldUICurrency? label))
        {
            copy.Destroy();
        }

        return label;
    }
}
