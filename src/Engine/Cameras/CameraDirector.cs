/*
 * Turns the leading shot that CameraCrew passes to Follow into the real camera's pose and field of
 * view. Follow keeps the view without shake in _shown and adds the shake only to the transform. A
 * glide starts from _shown, so a change of lead in mid-glide goes on from there without a jump.
 */
namespace SizzleStreet.Engine.Cameras;

/// <summary>Moves the camera on its object to the leading virtual camera, gliding over when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    private Camera _camera = null!;
    private VirtualCamera? _leader;
    private View _shown;
    private View _blendFrom;
    /// <summary>
    /// Infinite, so the first leader is shown at once instead of glided to from an empty view.
    /// </summary>
    private float _blendTime = float.PositiveInfinity;

    public bool IsBlending => _blendTime < _leader?.BlendSeconds;

    internal void Follow(VirtualCamera leader)
    {
        if (_leader is not null && _leader != leader)
        {
            _blendFrom = _shown;
            _blendTime = 0;
        }

        _leader = leader;
        _blendTime += Time.UnscaledDelta;

        var goal = new View(leader.Transform.Position, leader.Transform.Rotation, leader.FieldOfView);
        // IsBlending reads _leader and _blendTime, so both are set first. Half a second into a
        // BlendSeconds of 1 the share is .5; a BlendSeconds of 0 cuts straight over.
        _shown = IsBlending ? _blendFrom.Towards(goal, Maths.SmoothStep(0, leader.BlendSeconds, _blendTime)) : goal;

        var (shift, turn) = leader.Find<CameraNoise>()?.Advance(Time.Delta) ?? (Vector3.Zero, Quaternion.Identity);
        Transform.SetPose(_shown.Position + _shown.Rotation * shift, _shown.Rotation * turn);
        _camera.FieldOfView = _shown.FieldOfView;
    }

    protected override void OnCreated() => _camera = Get<Camera>();

    protected override void OnEnabled() => World.Current.Get<CameraCrew>().Directors.Add(this);

    protected override void OnDisabled() => World.Current.Get<CameraCrew>().Directors.Remove(this);

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public View Towards(View goal, float share) => new(
            Vector3.Lerp(Position, goal.Position, share),
            Quaternion.Slerp(Rotation, goal.Rotation, share),
            float.Lerp(FieldOfView, goal.FieldOfView, share));
    }
}
