namespace SizzleStreet.Content.Offers;

/// <summary>
/// A worker's portrait on a popup that both restaurants share, which shows the crew of the one it is opened in: each
/// restaurant dresses its workers in its own colours.
/// </summary>
internal sealed class CrewPortrait : Component
{
    internal Image _image = null!;

    /// <summary>The same worker of each restaurant's crew, in the restaurants' order.</summary>
    internal Sprite[] _byRestaurant = [];

    protected override void OnEnabled() =>
        _image.Sprite = _byRestaurant[Math.Clamp(PlayerPrefsSave.StoreLevel, 0, _byRestaurant.Length - 1)];
}
