/*
 * Runs one full-screen ad at a time, and a banner that comes and goes apart from it. Open picks
 * the next poster, fills the page and shows it; ShowTimeLeft then poses the page from the time it
 * is given; Close hides it. The motion depends on that time alone, so no clock is kept here.
 * _shown counts the openings, which makes it the index of the next poster too.
 */
namespace SizzleStreet.Content.Ads;

/// <summary>Shows the posters in turn as house ads. They keep their own time, as the game's stands still.</summary>
internal sealed class HouseAdScreen : Component, IHouseAdScreen
{
    [Authored] internal SceneObject _page = null!;
    [Authored] internal Image _backdrop = null!;
    [Authored] internal Transform _rays = null!;
    [Authored] internal Image _dish = null!;
    [Authored] internal Label _headline = null!;
    [Authored] internal Label _name = null!;
    [Authored] internal Label _slogan = null!;
    [Authored] internal Label _countdown = null!;
    [Authored] internal Image _progress = null!;
    [Authored] internal Button _close = null!;
    [Authored] internal Image _banner = null!;

    private int _shown;
    private int _secondsLeft;
    private string _awaited = "";

    public void Open(AdFormat format, Action close)
    {
        var poster = Poster.All[_shown++ % Poster.All.Length];
        _backdrop.Color = poster.Color;
        _dish.Sprite = poster.Dish;
        (_headline.Text, _name.Text, _slogan.Text) = (poster.Headline, poster.Name, poster.Slogan);
        _awaited = format == AdFormat.Rewarded ? "Reward in" : "Back to work in";
        // Zero matches no count above it, so the first ShowTimeLeft with time remaining writes the
        // label, even if the last ad stopped at the same number.
        _secondsLeft = 0;
        // The button outlives each ad, so without this one click would also run the callbacks of
        // earlier ads.
        _close.ClearListeners();
        _close.Clicked += close;
        _page.SetActive(true);
        // _shown has moved on by now, so this is the next ad's dish: index 1 after the first
        // opening, and 0 again after the last poster.
        Poster.All[_shown % Poster.All.Length].Dish.Prepare();
    }

    public void ShowTimeLeft(float seconds, float total)
    {
        var played = total - seconds;
        _progress.FillAmount = played / total;
        _rays.LocalRotation = Quaternion.Euler(0, 0, -12 * played);
        _dish.Transform.LocalRotation = Quaternion.Euler(0, 0, 4 * MathF.Sin(3 * played));
        _dish.Transform.LocalScale = Spring(played);
        _headline.Transform.LocalScale = Spring(played - .15f);
        _name.Transform.LocalScale = Spring(played - .3f);
        // The text is rebuilt only when the rounded-up second changes: 4.9 and 4.2 both read 5.
        if (_secondsLeft != (int)MathF.Ceiling(seconds))
        {
            _secondsLeft = (int)MathF.Ceiling(seconds);
            _countdown.Text = $"{_awaited} {_secondsLeft}";
        }
    }

    public void Close() => _page.SetActive(false);

    public void ShowBanner(BannerPosition position, Color background)
    {
        var corner = position == BannerPosition.TopRight ? Anchor.TopRight : Anchor.TopLeft;
        _banner.Rect.Pivot = corner;
        _banner.Color = background;
        _banner.SceneObject.Pin(corner).SetActive(true);
    }

    public void HideBanner() => _banner.SceneObject.SetActive(false);

    protected override void OnStarted() => PrepareFirstDish().Forget();

    /// <summary>
    /// A dish takes longer to draw than an ad takes to open, so each is drawn an ad ahead, once the window shows the
    /// game.
    /// </summary>
    private async Task PrepareFirstDish()
    {
        await Wait.Until(() => RenderScene.Current.IsLive, DestroyToken);
        Poster.All[0].Dish.Prepare();
    }

    /// <summary>
    /// Stays at nothing until the delay has passed, then overshoots and settles at 1: at .26
    /// seconds the scale is about 1.16.
    /// </summary>
    private static Vector3 Spring(float time) => new(time <= 0 ? 0 : 1 - MathF.Exp(-7 * time) * MathF.Cos(12 * time));
}
