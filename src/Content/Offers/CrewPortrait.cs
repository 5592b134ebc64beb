namespace SizzleStreet.Content.Offers;

/// <summary>
/// A worker's portrait on a screen that both restaurants share, which shows the crew of the one the shopkeeper is in:
/// each restaurant dresses its workers in its own colours. The HUD stays up through a change of restaurant, so the
/// portrait changes with it as well as whenever it is shown.
/// </summary>
internal sealed class CrewPortrait : Component
{
    internal Image _image = null!;

    /// <summary>The same worker of each restaurant's crew, in the restaurants' order.</summary>
    internal Sprite[] _byRestaurant = [];

    /// <summary>One of the crew, as an icon of the given size.</summary>
    public static SceneObject Of(int worker, float size)
    {
        var crew = Enumerable.Range(0, Cast.Crews.Count)
            .Select(restaurant => Art.Icon(Portraits.Worker(restaurant, worker)));
        var portrait = Ui.Icon(null, size);
        return portrait.With(new CrewPortrait { _image = portrait.Get<Image>(), _byRestaurant = [.. crew] });
    }

    protected override void OnEnabled()
    {
        Dress();
        this.RegisterListener(EventID.OnChangeMap, OnChangeMap);
    }

    protected override void OnDisabled() => this.RemoveListener(EventID.OnChangeMap, OnChangeMap);

    private void OnChangeMap(object? _) => Dress();

    private void Dress() =>
        _image.Sprite = _byRestaurant[Math.Clamp(PlayerPrefsSave.StoreLevel, 0, _byRestaurant.Length - 1)];
}
