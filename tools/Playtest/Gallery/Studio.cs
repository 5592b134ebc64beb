using SizzleStreet.Content.Atmosphere;
using SizzleStreet.Engine.Desktop;

namespace SizzleStreet.Playtest.Gallery;

/// <summary>A lit stage with a camera, on which a sheet poses things and takes their pictures.</summary>
internal sealed class Studio
{
    private const float FrameSeconds = 1 / 60f;
    private const float PortraitFieldOfView = 24;

    private readonly GameWindow _window;
    private readonly List<ContactSheet> _pages = [];

    public Studio(GameWindow window)
    {
        _window = window;
        Scenes.Active.Add(TimeOfDay.Sun()).Turned(pitch: 50, yaw: 215);
        Camera = SceneObject.Create("Studio camera").Add(new Camera());
        TimeOfDay.Day.Apply();
        Lighting.Current.Skybox.Faces = null;
    }

    public Camera Camera { get; }

    public IReadOnlyList<ContactSheet> Pages => _pages;

    /// <summary>Starts a picture file. The screen takes the size of a cell.</summary>
    public void Page(string name, int columns, int cellWidth, int cellHeight)
    {
        _pages.Add(new ContactSheet(name, columns, cellWidth, cellHeight));
        Screen.Size = new Vector2(cellWidth, cellHeight);
    }

    /// <summary>Puts a dormant object on the stage.</summary>
    public SceneObject Stage(SceneObject subject) => Scenes.Active.Add(subject);

    /// <summary>Lights the stage as the town is lit: its sun, its sky, and a lightmap of what stands there.</summary>
    public void Outdoors(TimeOfDay time, Rect lightmapArea)
    {
        Lighting.Current.Sun!.Transform.Rotation = TimeOfDay.Sun().Transform.Rotation;
        time.Apply();
        Lighting.Current.Lightmap = LightmapBaker.Bake(lightmapArea, lampsOn: time == TimeOfDay.Night);
        Run(8, fps: 10);
    }

    public void Run(float seconds, float fps = 1 / FrameSeconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * fps); frame++)
        {
            World.Current.Step(1 / fps);
        }
    }

    public void LookFrom(Vector3 eye, Vector3 target, float fieldOfView = 60)
    {
        Camera.FieldOfView = fieldOfView;
        Camera.Transform.Position = eye;
        Camera.Transform.LookAt(target);
    }

    /// <summary>Fills the view with a box. At a yaw of 0 the camera sees its +Z side.</summary>
    public void Frame(Bounds bounds, float yaw = 25, float pitch = 18)
    {
        var turn = Quaternion.Euler(pitch, yaw + 180, 0);
        var seen = Bounds.Around(Vector3.Zero, bounds.Extents)
            .Transformed(Matrix4x4.CreateFromQuaternion(turn.Inverted));
        Camera.FieldOfView = PortraitFieldOfView;
        var fit = seen.Extents.XY / Camera.HalfExtent;
        var distance = MathF.Max(fit.X, fit.Y) + seen.Extents.Z * .4f;
        LookFrom(bounds.Center - turn * Vector3.Forward * distance, bounds.Center, PortraitFieldOfView);
    }

    /// <summary>Adds a picture of the stage as it is now.</summary>
    public void Snap(string label) => Add(label, _window.Capture(World.Current, FrameSeconds));

    public void Add(string label, Texture picture) => _pages[^1].Add(label, picture);

    /// <summary>Stages an object, frames it, takes its picture and removes it.</summary>
    public void Portrait(string label, SceneObject subject, float yaw = 25, float pitch = 18)
    {
        var bounds = Stage(subject).FindAllInChildren<Renderer>()
            .Where(renderer => renderer.Mesh is not null)
            .Select(renderer => renderer.Mesh!.Bounds.Transformed(renderer.Transform.LocalToWorld))
            .Aggregate((all, next) => all.Including(next));
        Frame(bounds, yaw, pitch);
        subject.Destroy();
        Snap(label);
    }
}
