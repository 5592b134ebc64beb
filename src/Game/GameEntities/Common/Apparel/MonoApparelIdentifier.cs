namespace GameEntities;

/// <summary>Marks a worn piece with its slot.</summary>
public sealed class MonoApparelIdentifier : Component
{
    public ApparelType ApparelType { get; set; }

    public SceneObject PieceObject => SceneObject;

    public EngineInstanceId<SceneObject> PieceObjectId => new(SceneObject);
}
