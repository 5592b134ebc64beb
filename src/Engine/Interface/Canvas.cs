namespace SizzleStreet.Engine.Interface;

/// <summary>The root of a tree of interface elements. Later children lie over earlier ones.</summary>
public sealed class Canvas : Element
{
    public CanvasMode Mode { get; init; }

    /// <summary>Of two screen canvases, the higher lies over the lower.</summary>
    public int SortOrder { get; init; }

    /// <summary>Whether a world canvas is seen through whatever stands in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>The topmost graphic of this screen canvas that takes the pointer at a pixel.</summary>
    public Graphic? Raycast(Vector2 pixel) => IsRunning && Mode == CanvasMode.Screen ? Hit(Transform, pixel) : null;

    /// <summary>Makes a screen canvas cover the screen.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.Screen)
        {
            var scale = Find<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;
            Rect.SizeDelta = Screen.Size / scale;
            Rect.LocalScale = new Vector3(scale);
            Rect.AnchoredPosition = Screen.Size / 2;
        }
    }

    protected override void OnEnabled()
    {
        Fit();
        Canvases.Current.Add(this);
    }

    protected override void OnDisabled() => Canvases.Current.Remove(this);

    private static Graphic? Hit(Transform transform, Vector2 inParent)
    {
        if (transform is not RectTransform { SceneObject.ActiveSelf: true, Group: not { BlocksRaycasts: false } } node
            || !Matrix3x2.Invert(CanvasPainter.ToParent(node), out var fromParent))
        {
            return null;
        }

        var point = Vector2.Transform(inParent, fromParent);
        var isInside = node.Rect.Contains(point);
        if (node.MasksChildren && !isInside)
        {
            return null;
        }

        for (var index = node.ChildCount - 1; index >= 0; index--)
        {
            if (Hit(node.GetChild(index), point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && node.Graphic is { RaycastTarget: true } ? node.Graphic : null;
    }
}
