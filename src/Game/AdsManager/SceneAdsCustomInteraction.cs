/*
 * Decides at each left press whether the in-scene ads may handle input, and holds that answer
 * every frame until the next press, so a drag that begins on the interface stays with the
 * interface.
 */
namespace AdsManager;

/// <summary>Sits on the interface's canvas, and keeps presses that begin on it from the in-scene ads.</summary>
public sealed class SceneAdsCustomInteraction : Component
{
    private Canvas raycaster = null!;
    private bool forwardToSceneAds = true;

    private static ISceneAds SceneAds => OutsideServices.Current.SceneAds;

    protected override void OnStarted()
    {
        SceneAds.HandlesInputItself = false;
        raycaster = Get<Canvas>();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            // A press passes through when it hits nothing on the canvas, or hits an object on the
            // ignored layer or an ad placement.
            forwardToSceneAds = raycaster.Raycast(Input.PointerPosition)?.SceneObject is not { } hit
                || hit.Layer == Layers.Named("Ignore Raycast")
                || SceneAds.IsPlacement(hit);
        }

        if (forwardToSceneAds)
        {
            SceneAds.HandleInteraction();
        }
    }
}
