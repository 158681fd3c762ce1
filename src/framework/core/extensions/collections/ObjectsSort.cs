using Headhunt.Engine;

namespace ZTExtension;

/// <summary>Lays its object's children out in a row along the chosen local axes.</summary>
public sealed class ObjectsSort : Component
{
    public bool Active = true;
    public SortAnchor sortMode;
    public bool sortByX;
    public float distanceBetweenX;
    public bool sortByY;
    public float distanceBetweenY;
    public bool sortByZ;
    public float distanceBetweenZ;

    public void Sort()
    {
        if (sortByX) Transform.SortChildByX(sortMode, distanceBetweenX);
        if (sortByY) Transform.SortChildByY(sortMode, distanceBetweenY);
        if (sortByZ) Transform.SortChildByZ(sortMode, distanceBetweenZ);
    }
}
