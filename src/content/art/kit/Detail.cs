namespace Headhunt.Content.Art;

/// <summary>
/// How finely a kit shape is cut: near for the camera's neighbourhood, far for the distance, distant for a
/// piece only a few pixels across.
/// </summary>
public enum Detail
{
    Near,
    Far,
    Distant,
}
