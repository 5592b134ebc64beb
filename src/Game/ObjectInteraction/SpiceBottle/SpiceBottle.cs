namespace ObjectInteraction;

/// <summary>Marks the place of a spice on the counter.</summary>
public sealed class SpiceBottle : Component
{
    [Authored] internal Template<Spice>? _prefabSpice;
    [Authored] internal Vector3 _originPos;
}
