namespace SizzleStreet.Content.Screens;

/// <summary>Places and names interface elements in the middle of a tree. <c>At</c> places from the centre.</summary>
internal static class UiAuthoring
{
    extension(SceneObject element)
    {
        public RectTransform Rect => (RectTransform)element.Transform;

        /// <summary>Puts the element's centre at an offset from a point of its parent.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Rect.AnchorMin = element.Rect.AnchorMax = anchor;
            element.Rect.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>
        /// Stretches the element between two points of its parent, and adds its own size to that span.
        /// </summary>
        public SceneObject Span(Vector2 from, Vector2 to)
        {
            element.Rect.AnchorMin = from;
            element.Rect.AnchorMax = to;
            return element;
        }

        /// <summary>Stretches the element over its parent, less a margin.</summary>
        public SceneObject Fill(float margin = 0)
        {
            element.Rect.SizeDelta = new Vector2(-2 * margin);
            return element.Span(Vector2.Zero, Vector2.One);
        }

        public SceneObject Laid(FlowLayout layout)
        {
            element.Rect.Layout = layout;
            return element;
        }

        public SceneObject Named(string name)
        {
            element.Name = name;
            return element;
        }

        public SceneObject Tinted(Color color)
        {
            element.Get<Graphic>().Color = color;
            return element;
        }

        /// <summary>Makes the element's graphic stop the pointer.</summary>
        public SceneObject Solid()
        {
            element.Get<Graphic>().RaycastTarget = true;
            return element;
        }

        /// <summary>
        /// Hands out the first such component on or inside the element: <c>.Its(out view._title)</c>.
        /// </summary>
        public SceneObject Its<T>(out T component) where T : Component
        {
            component = element.FindInChildren<T>(includeInactive: true) ?? element.Get<T>();
            return element;
        }
    }
}
