namespace SizzleStreet.Engine.Collision;

/// <summary>
/// A component told when a collider of its object starts or stops overlapping another, where at least one of the two
/// is a trigger. An overlap that ends because a collider was switched off ends without a call.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}
