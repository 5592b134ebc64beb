using SkiaSharp;

namespace SizzleStreet.Content.Lessons;

/// <summary>The things that show a new player the way. All start switched off.</summary>
internal static class Pointers
{
    private const string Bobbing = "Bob";
    private const string Pulsing = "Pulse";
    private const float TrailHeight = .12f;
    private const float MarkerHeight = .35f;
    private const float MarkerSize = .7f;

    private static readonly AnimatorController s_bob = Looping(
        ClipScript.Loop(Bobbing, .9f, Pose.Rest.Scale(Bobbing, 1.08f, .9f, 1.08f))
            .Key(.45f, Pose.Rest.Move(Bobbing, y: .45f).Scale(Bobbing, .96f, 1.05f, .96f)));

    private static readonly AnimatorController s_pulse = Looping(
        ClipScript.Loop(Pulsing, .9f, Pose.Rest).Key(.45f, Pose.Rest.Scale(Pulsing, 1.15f)));

    private static readonly Texture s_chevron = Texture.Painted("Chevron", 128, 128, PaintChevron, repeats: true);

    /// <summary>A bobbing arrow whose tip touches the place.</summary>
    public static SceneObject Arrow(string name, Vector3 tip, float size = 1) =>
        Animated(name, s_bob, Model.Shared(ArrowModel).Build(Bobbing, castsShadows: false))
            .At(tip).Scaled(size).Inactive();

    /// <summary>A pulsing ring on the floor.</summary>
    public static SceneObject Ring(string name, Vector3 centre) =>
        Animated(name, s_pulse, Model.Shared(RingModel).Build(Pulsing, castsShadows: false)).At(centre).Inactive();

    /// <summary>
    /// An arrow that stands on the floor, over a place to walk to or through. It is kept well below the eyes, so that it
    /// is out of sight before the player walks into it, and hides nothing beyond it on the way there.
    /// </summary>
    public static SceneObject Marker(string name, Vector3 place) =>
        Arrow(name, place + Vector3.Up * MarkerHeight, MarkerSize);

    /// <summary>A place to walk to: a ring with an arrow above it, and any guides that show with it.</summary>
    public static SceneObject Destination(string name, Vector3 place, params SceneObject[] guides) =>
        Together(name, place, [Ring("Ring", place), Marker("Arrow", place), .. guides]);

    /// <summary>A big arrow before an arch, and chevrons that lead on through it.</summary>
    public static SceneObject Gateway(Vector3 front, Vector3 inside) =>
        Together("Gateway", front, Trail(front, inside), Arrow("Arrow", front + Vector3.Up * 3.4f, size: 1.6f));

    /// <summary>Chevrons that lie on the floor along a fixed way.</summary>
    public static SceneObject Trail(params Vector3[] way)
    {
        var line = Chevrons();
        line.SetPoints([.. way.Reverse().Select(corner => corner + Vector3.Up * TrailHeight)]);
        return new SceneObject("Trail").With(line).Inactive();
    }

    /// <summary>The chevrons that run along the ground towards a goal.</summary>
    public static SceneObject Path() => new SceneObject("Path arrow")
        .With(Chevrons(), new DirectionArrow { PathHeightOffset = TrailHeight, scrollSpeed = 1.5f });

    /// <summary>Pointers that keep their places in the world and are switched as one.</summary>
    private static SceneObject Together(string name, Vector3 place, params SceneObject[] parts)
    {
        var group = new SceneObject(name).At(place).Inactive();
        foreach (var part in parts)
        {
            part.Transform.SetParent(group.Transform);
            part.SetActive(true);
        }

        return group;
    }

    private static LineRenderer Chevrons() => new() { Texture = s_chevron, Width = 1.1f, TileLength = 1.1f };

    private static AnimatorController Looping(ClipScript clip) => new(new AnimatorLayer([clip.Build()]));

    private static SceneObject Animated(string name, AnimatorController controller, SceneObject model) =>
        new SceneObject(name).With(new Animator { Controller = controller, IsOnlyForShow = true }).Holding(model);

    // Round, so that it reads from every side, and inked by a larger copy that is seen only from within.
    private static Model ArrowModel() => Model.Of(
        ArrowBody(0).Paint(Palette.Orange, Palette.Yellow).Gloss(.7f).Unlit(.65f),
        ArrowBody(.055f).InsideOut().Paint(Palette.Ink).Unlit());

    private static Model ArrowBody(float grown) => Model.Of(
        Shape.Cone(bottom: .03f + grown, top: .62f + 1.8f * grown, height: .72f + 2 * grown, segments: 20)
            .Bevel(.03f).At(y: .36f),
        Shape.Cylinder(radius: .27f + grown, height: .72f + 2 * grown, segments: 16).Bevel(.08f, 2).At(y: 1.02f));

    private static Model RingModel() => Model.Of(
        Shape.Torus(radius: 1.05f, thickness: .1f, segments: 32).Paint(Palette.Yellow),
        Shape.Torus(radius: .72f, thickness: .05f, segments: 28).Paint(Palette.White)).At(y: .08f).Unlit(.8f);

    /// <summary>It points left, which is towards the line's first point: the goal.</summary>
    private static void PaintChevron(SKCanvas canvas)
    {
        using var chevron = SKPath.ParseSvgPathData("M84 24 L44 64 L84 104");
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var (color, width) in new[] { (Palette.Ink, 40), (Palette.Yellow, 26) })
        {
            (pen.Color, pen.StrokeWidth) = (color.ToSkia(), width);
            canvas.DrawPath(chevron, pen);
        }
    }
}
