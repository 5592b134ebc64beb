namespace GameEntities;

/// <summary>A vehicle, which drives once in a straight line and is then destroyed.</summary>
public class MonoVehicle : Component, IMonoVehicle
{
    private const float DriveTime = 5;

    private MonoVehicleFlow _flow = null!;

    public void Initialize(MonoVehicleFlow flow) => _flow = flow;

    public void MoveForword(Vector3 end) =>
        Transform.TweenMove(end.WithY(Transform.Position.Y), DriveTime).OnComplete(() =>
        {
            _flow.Return(this);
            SceneObject.Destroy();
        });
}
