namespace GameCoreManager;

/// <summary>Puts an outline round what the shopkeeper aims at, and takes it off again.</summary>
public sealed class OutlineManager : Component
{
    private const float Width = 10;

    public void SetOutlineTarget(SceneObject target, Color color)
    {
        var outline = OutlineOf(target) ?? target.Add<Outline>();
        outline.Mode = OutlineMode.OutlineAll;
        outline.Color = color;
        outline.Width = Width;
    }

    public void RemoveOutlineTarget(SceneObject target)
    {
        if (OutlineOf(target) is { } outline)
        {
            // It lingers until the frame ends, and must not be mistaken for a new one meanwhile.
            outline.Enabled = false;
            outline.Destroy();
        }
    }

    private static Outline? OutlineOf(SceneObject target) =>
        target.Components.OfType<Outline>().FirstOrDefault(static outline => outline.Enabled);
}
