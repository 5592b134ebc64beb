namespace SizzleStreet.Engine.Navigation;

/// <summary>
/// Someone who walks without an agent, such as the player: walkers bend round them as they do round each other.
/// </summary>
public sealed class NavObstacle : Component
{
    private NavigationScene _scene = null!;

    public float Radius { get; set; } = .6f;

    protected override void OnEnabled()
    {
        _scene = World.Current.Get<NavigationScene>();
        _scene.Obstacles.Add(this);
    }

    protected override void OnDisabled() => _scene.Obstacles.Remove(this);
}
