namespace SizzleStreet.Services.Ads;

/// <summary>Draws ads on surfaces of the scene.</summary>
public interface ISceneAds
{
    /// <summary>The camera through which the ads are seen.</summary>
    Camera? Camera { get; set; }

    /// <summary>When off, the game decides which presses reach <see cref="HandleInteraction"/>.</summary>
    bool HandlesInputItself { get; set; }

    void Initialize();

    bool IsPlacement(SceneObject candidate);

    /// <summary>Lets the ads react to this frame's press, if there is one.</summary>
    void HandleInteraction();
}
