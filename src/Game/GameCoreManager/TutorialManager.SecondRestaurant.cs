/*
 * While the saved flag equals Map2Shown, the tutorial manager's start draws a path to the second
 * restaurant and keeps checking the player's distance to it. Coming nearer than 30 units ends the
 * check and flattens the fence. The path outlasts the fall, until ClearArrowTutorialToMap2 ends
 * it.
 */
namespace GameCoreManager;

/// <summary>The path to the second restaurant, and the fall of the fence before it.</summary>
public sealed partial class TutorialManager
{
    public const int Map2Shown = 0;
    public const int Map2Locked = 1;

    private const float FenceFallDistance = 30;
    private const float FenceFallSeconds = .5f;

    [Authored] internal ParticleSystem _fireworks = null!;

    private Routine? _fenceCheck;

    public void DrawArrowTutorialToMap2()
    {
        if (PlayerPrefsSave.TutorialUnlockMap2 != Map2Shown)
        {
            return;
        }

        // Captured once, so the check keeps measuring against this map even if the current one
        // changes.
        var map = CurrentMap;
        map.targetChangeMapTutorial.SceneObject.SetActive(true);
        DrawPathTo(map.targetChangeMapTutorial);
        // A repeated call replaces the earlier check, so two never run together.
        _fenceCheck?.Stop();
        _fenceCheck = this.Every(0, () =>
        {
            if (DistanceTo(map.targetChangeMapTutorial) < FenceFallDistance)
            {
                _fenceCheck?.Stop();
                Fell(map.fenceForTutorial);
            }
        });
        LogStart("tut_unlock_map2");
    }

    public void ClearArrowTutorialToMap2()
    {
        directionArrow.EndDraw();
        LogDone("tut_unlock_map2");
    }

    /// <summary>
    /// Without a fence the whole chain is skipped, fireworks included.
    /// </summary>
    private void Fell(Transform? fence) =>
        fence?.TweenScaleY(0, FenceFallSeconds).Ease(Ease.OutBounce).OnComplete(() =>
        {
            _fireworks.Play();
            fence.SceneObject.SetActive(false);
        });
}
