/// <summary>
/// Adds to the inherited cast settings the radius of the swept sphere.
/// </summary>
public class SphereCastConfig : CastConfig
{
    public float Radius;
}
