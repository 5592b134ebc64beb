namespace ObjectInteraction;

/// <summary>The gun whose barrels spin while it fires.</summary>
public sealed class MultiBarreledGun()
    : Gun(new(FireRate: 10, AudioConstants.SHOOT_AK47, RecoilForce: 1, RecoilDuration: .1f))
{
    /// <summary>In degrees a frame.</summary>
    [Authored] internal float _fireRotationSpeed;

    /// <summary>How long the barrels spin on after a shot.</summary>
    [Authored] internal float _fireRotationTime;

    [Authored] internal Transform _barrelTransform = null!;

    private float _rationTime;
    private bool _isRotate;

    public override void OnDrop()
    {
        base.OnDrop();
        _isRotate = false;
    }

    protected override void OnShot()
    {
        _rationTime = Time.Now;
        _isRotate = true;
    }

    protected override void OnUpdate()
    {
        if (_isRotate)
        {
            _barrelTransform.Rotate(Vector3.Forward * _fireRotationSpeed);
            _isRotate = Time.Now < _rationTime + _fireRotationTime;
        }
    }
}
