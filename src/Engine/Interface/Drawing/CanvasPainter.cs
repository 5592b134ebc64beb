/*
 * Flattens each canvas's tree into canvas space, parents before children, and adds textured quads
 * to the overlay or the world's sprites. BeginFrame comes first in a frame; then Draw sets the
 * matrix, density and list for one canvas and recurses through its elements. Each graphic calls
 * back into Picture, Glyph, Quad and Shape, which read those fields and the current state, so they
 * only make sense while a graphic is being drawn.
 */
namespace SizzleStreet.Engine.Interface;

/// <summary>Walks canvases and turns their graphics into the frame's quads.</summary>
internal sealed class CanvasPainter
{
    private const float Invisible = .004f;
    private const float NearestView = .5f;
    private const float MostWorldDensity = 2;

    private readonly PictureCache _pictures = World.Current.Get<PictureCache>();
    private readonly RenderScene _scene = RenderScene.Current;
    private DrawList _list = RenderScene.Current.Overlay;
    private Button? _hovered;
    private Matrix4x4 _canvasToWorld;
    private float _density;
    private State _state;

    /// <summary>An element's local pose, flattened onto the canvas.</summary>
    public static Matrix3x2 ToParent(RectTransform node)
    {
        // A turn out of the plane only foreshortens: 60 degrees about Y halves the width. Canvas
        // hit tests invert this same matrix, so a change here moves what can be pressed too.
        var scale = node.LocalScale;
        var right = (node.LocalRotation * Vector3.UnitX).XY * scale.X;
        var up = (node.LocalRotation * Vector3.UnitY).XY * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }

    public void BeginFrame(Button? hovered)
    {
        _hovered = hovered;
        _pictures.BeginFrame();
    }

    public void Draw(Canvas canvas)
    {
        _canvasToWorld = canvas.Rect.LocalToWorld;
        // Length of one canvas unit in the world, which for a screen canvas is in pixels.
        // PlaceInWorld replaces it with pixels per unit for a world canvas.
        _density = _canvasToWorld.Y.Length();
        _list = canvas.Mode == CanvasMode.Screen ? _scene.Overlay : _scene.Sprites;
        if (_density > 0 && (canvas.Mode == CanvasMode.Screen || PlaceInWorld(canvas)))
        {
            Draw(canvas.Rect, new State(Matrix3x2.Identity, 1, null));
        }
    }

    /// <param name="scale">How many times its native size the sprite is shown at.</param>
    public AtlasRegion Picture(Sprite? sprite, float scale) =>
        sprite is null ? _pictures.Solid : _pictures.Get(sprite, scale * _density);

    /// <summary>
    /// The cache is asked for the size on screen: font size 20 at density 2 gives 40.
    /// </summary>
    public Glyph Glyph(char character, GlyphLayer layer, float fontSize) =>
        _pictures.Get(character, layer, fontSize * _density);

    public void Quad(in AtlasRegion picture, in Rect area, Color color)
    {
        if (!area.IsEmpty)
        {
            Shape(picture, area, [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY], color);
        }
    }

    /// <summary>Draws a convex part of a picture that covers an area. Its corners are shares of both.</summary>
    public void Shape(in AtlasRegion picture, in Rect area, ReadOnlySpan<Vector2> shares, Color color)
    {
        // Sized for the clipper's limit rather than for the shares, because cutting by a mask can
        // add corners.
        Span<CanvasVertex> corners = stackalloc CanvasVertex[ConvexClipper.MaxCorners];
        var count = shares.Length;
        for (var index = 0; index < count; index++)
        {
            var position = Vector2.Transform(area.Min + area.Size * shares[index], _state.ToCanvas);
            corners[index] = new CanvasVertex(position, picture.At(shares[index]));
        }

        if (_state.Mask is { } mask)
        {
            count = ConvexClipper.Clip(corners, count, mask);
        }

        var tint = SpriteVertex.Blended(color.WithAlpha(color.A * _state.Alpha));
        // A fan of quads around corner 0. Five corners give 0-1-2-3 and 0-3-4-4, the repeated
        // corner making a triangle; fewer than three give nothing.
        for (var index = 1; index + 1 < count; index += 2)
        {
            _list.AddQuad(
                picture.Page,
                Place(corners[0], tint),
                Place(corners[index], tint),
                Place(corners[index + 1], tint),
                Place(corners[Math.Min(index + 2, count - 1)], tint));
        }
    }

    private SpriteVertex Place(in CanvasVertex corner, Color32 tint) =>
        new(Vector3.Transform(new Vector3(corner.Position, 0), _canvasToWorld), corner.Uv, tint);

    /// <summary>Chooses the detail by the distance, and says whether any of the canvas can be in view.</summary>
    private bool PlaceInWorld(Canvas canvas)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var position = canvas.Rect.Position;
        var seen = camera.Transform.InverseTransformDirection(position - camera.Transform.Position);
        // Measured in world units, so it has to be taken before _density is overwritten below.
        var reach = canvas.Rect.Rect.Size.Length() * _density;
        var view = camera.HalfExtent * (seen.Z + reach) + new Vector2(reach);
        // The depth is held at NearestView or more, since the logarithm below needs a positive
        // number even for a canvas level with or behind the camera. For example, .01 units at
        // height 1080, half extent .5 and depth 10 give 1.08, which rounds to 1.
        var density = _density * Screen.Height / (2 * camera.HalfExtent.Y * MathF.Max(seen.Z, NearestView));

        // Whole octaves, so that walking up to a canvas makes only a few sets of pictures.
        _density = MathF.Min(MathF.Pow(2, MathF.Round(MathF.Log2(density))), MostWorldDensity);
        _list.Group = new DrawGroup(position, canvas.SceneObject.Layer, canvas.IsOnTop);
        // A root without size says nothing about how far its children spread, so it is only
        // rejected by depth, not at the sides.
        return seen.Z + reach > 0 && (reach == 0 || Vector2.LessThanAll(Vector2.Abs(seen.XY), view));
    }

    private void Draw(RectTransform node, State state)
    {
        // The state is passed by value, so changes to alpha and mask reach the descendants but not
        // the siblings. Groups multiply: .5 inside .5 gives .25.
        state.Alpha *= node.Group?.Alpha ?? 1;
        if (state.Alpha < Invisible)
        {
            return;
        }

        if (node.Graphic is { Alpha: >= Invisible } graphic)
        {
            _state = state;
            graphic.Draw(this);
        }

        if (node.MasksChildren)
        {
            // Set after the element's own graphic is drawn, so it clips only the children. It is
            // kept in canvas space, where Shape clips, and nested masks narrow each other.
            var mask = Rect.FromCorners(
                Vector2.Transform(node.Rect.Min, state.ToCanvas), Vector2.Transform(node.Rect.Max, state.ToCanvas));
            state.Mask = state.Mask?.Intersect(mask) ?? mask;
        }

        foreach (var child in node.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true, LocalScale: { X: not 0, Y: not 0 } } element)
            {
                var swell = element.Button?.Swell(element.Button == _hovered) ?? 1;
                // The leftmost matrix applies first, so the element swells about its own centre
                // before it is placed, and its children swell with it. Hit tests leave the
                // swelling out.
                var toParent = Matrix3x2.CreateScale(swell, element.Rect.Center) * ToParent(element);
                Draw(element, state with { ToCanvas = toParent * state.ToCanvas });
            }
        }
    }

    private record struct State(Matrix3x2 ToCanvas, float Alpha, Rect? Mask);
}
