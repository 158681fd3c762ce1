namespace ZTExtension.Animation;

/// <summary>Where a bobbing object's starting point sits on its way: at the lower end, the middle or the upper end.</summary>
public enum AnimPivot
{
    Positive = 0,
    Center = 1,
    Negative = 2,
}
