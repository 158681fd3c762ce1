namespace Headhunt.Content.Art;

/// <summary>How finely a kit shape is cut: near for the camera's neighbourhood, far for the distance.</summary>
public enum Detail
{
    Near,
    Far,
}
