/*
 * Swaps the main body for an instantiated template and back. Attach hides the main body and keeps
 * the new one in CurrentBody; Detach removes it and shows the main body again.
 */
namespace GameEntities;

/// <summary>Holds a character's own body, and the one that a transformation may put in its place.</summary>
public sealed class MonoBodyFlow : Component
{
    [Authored] internal SceneObject _mainBody = null!;

    public SceneObject MainBody => _mainBody;

    public Transform ParentTransform => Transform;

    public Option<SceneObject> CurrentBody { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void Attach(Template? body, Transform parent)
    {
        if (body is not null)
        {
            _mainBody.SetActive(false);
            CurrentBody = body.Instantiate(parent);
        }
    }

    public void Detach()
    {
        // With no body attached, nothing changes.
        if (CurrentBody.TryValue(out var body))
        {
            // Destruction waits for the frame's end, so hiding it keeps both bodies from showing
            // together.
            body.SetActive(false);
            body.Destroy();
            _mainBody.SetActive(true);
            CurrentBody = default;
        }
    }
}
