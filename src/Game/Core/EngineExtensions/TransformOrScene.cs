namespace Brisk.EngineExtensions;

/// <summary>Where a new object goes: under a parent, into a scene, or by default neither.</summary>
public readonly struct TransformOrScene
{
    public TransformOrScene(Transform transform) => Transform = transform;

    public TransformOrScene(Scene scene) => Scene = scene;

    public Transform? Transform { get; }

    public Scene? Scene { get; }

    public bool IsTransform => Transform is not null;

    public bool IsScene => Scene is not null;

    public bool IsValid => Transform.IsAlive() || Scene is { IsLoaded: true };

    public static implicit operator TransformOrScene(Transform transform) => new(transform);

    public static implicit operator TransformOrScene(Scene scene) => new(scene);
}
