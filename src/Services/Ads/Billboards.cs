namespace SizzleStreet.Services.Ads;

/// <summary>
/// Our own in-scene ads. Every so often the billboards behind the player change their posters, and one that is
/// clicked with a free pointer turns to its next.
/// </summary>
internal sealed class Billboards : ISceneAds
{
    private const float SecondsPerPoster = 20;

    /// <summary>How far off its centre a press may pass, as a share of a billboard's diagonal.</summary>
    private const float PressRadius = .4f;

    private List<AdSurface> _surfaces = [];

    public Camera? Camera { get; set; }

    public bool HandlesInputItself { get; set; } = true;

    public void Initialize()
    {
        _surfaces = Scenes.FindAll<AdSurface>(includeInactive: true);
        RunAsync().Forget();
    }

    public bool IsPlacement(SceneObject candidate) => candidate.Find<AdSurface>() is not null;

    public void HandleInteraction()
    {
        if (Input.WasPressed(Key.MouseLeft) && !Input.IsPointerCaptured && Camera.IsAlive())
        {
            Press(Camera.ScreenRay(Input.PointerPosition));
        }
    }

    private void Press(Ray ray)
    {
        foreach (var surface in _surfaces.Where(surface => surface.IsRunning))
        {
            var toCentre = surface.Bounds.Center - ray.Origin;
            var missedBy = toCentre.ProjectOnPlane(ray.Direction).Length();
            if (Vector3.Dot(toCentre, ray.Direction) > 0 && missedBy < surface.Bounds.Size.Length() * PressRadius)
            {
                surface.ShowNextPoster();
            }
        }
    }

    private async Task RunAsync()
    {
        var nextChange = Time.Now + SecondsPerPoster;
        while (true)
        {
            await Wait.Frame();
            if (HandlesInputItself)
            {
                HandleInteraction();
            }

            if (Time.Now >= nextChange)
            {
                nextChange = Time.Now + SecondsPerPoster;
                _surfaces.FindAll(IsBehindThePlayer).ForEach(surface => surface.ShowNextPoster());
            }
        }
    }

    private bool IsBehindThePlayer(AdSurface surface) =>
        surface.IsRunning && Camera.IsAlive() && Camera.WorldToViewport(surface.Bounds.Center).Z < 0;
}
