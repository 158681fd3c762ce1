/// <summary>The feel of a haptic.</summary>
public enum HapticType
{
    SoftImpact,
    MediumImpact,
}
