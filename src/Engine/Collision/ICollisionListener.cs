namespace SizzleStreet.Engine.Collision;

/// <summary>A component told when its object's rigid body runs into something solid, or is run into.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
