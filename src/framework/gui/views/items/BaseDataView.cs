/*
 * Copies a data item's fields into a pooled row's widgets when bound.
 */
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>A ready row for data assets: their name, description and avatar.</summary>
public class BaseDataView<T> : ItemView<T> where T : BaseData
{
    public required Text nameText;
    public required Text descriptionText;
    public required Image avatarImage;
    public bool setNativeSizeAvatar;

    public override void SetData(T data, int index)
    {
        // Stores the item, then runs RefreshView while the widgets below still show their earlier
        // content.
        base.SetData(data, index);
        nameText.Value = data.Name;
        descriptionText.Value = data.Description;
        avatarImage.Sprite = data.Avatar;
        // Must follow the sprite assignment, which determines the size.
        if (setNativeSizeAvatar) avatarImage.SetNativeSize();
    }
}
