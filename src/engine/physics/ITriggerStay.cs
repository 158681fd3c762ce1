namespace Headhunt.Engine.Physics;

/// <summary>A component told at every fixed step after the first that a trigger overlap goes on.</summary>
public interface ITriggerStay
{
    void OnTriggerStaying(Collider other);
}
