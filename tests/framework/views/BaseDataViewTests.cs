/*
 * Checks what binding a data record to its row view does: one SetData call stores the record and
 * its index, fills the name and description texts and the avatar image, and calls RefreshView
 * once. The theory repeats the same binding with setNativeSizeAvatar on and off and compares the
 * resulting image size.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Views;

public sealed class BaseDataViewTests
{
    private sealed class Hat : BaseData;

    private sealed class HatView : BaseDataView<Hat>
    {
        public int Refreshed;

        public override void RefreshView() => Refreshed++;
    }

    /// <summary>
    /// With the flag on, the image's rect takes the sprite's 24 by 18; with it off, it is 100 by
    /// 100 in spite of the smaller sprite.
    /// </summary>
    [Theory]
    [InlineData(true, 24f, 18f)]
    [InlineData(false, 100f, 100f)]
    public void A_data_row_shows_the_asset_s_name_description_and_avatar(bool nativeSize, float width, float height)
    {
        using var host = new TestHost();
        var obj = new SceneObject("row", ui: true);
        var view = obj.Add(new HatView
        {
            nameText = new SceneObject("name", obj.Transform, ui: true).Add(new Text()),
            descriptionText = new SceneObject("about", obj.Transform, ui: true).Add(new Text()),
            avatarImage = new SceneObject("avatar", obj.Transform, ui: true).Add(new Image()),
            setNativeSizeAvatar = nativeSize,
        });
        var avatar = Sprite.Whole(new Texture2D(24, 18) { Name = "hat" });
        var hat = new Hat { ID = "hat_1", Name = "Top Hat", Description = "Tall and proud", Avatar = avatar };

        view.SetData(hat, 4);
        Assert.Same(hat, view.HoldingData);
        Assert.Equal(4, view.Index);
        Assert.Equal(1, view.Refreshed);
        Assert.Equal("Top Hat", view.nameText.Value);
        Assert.Equal("Tall and proud", view.descriptionText.Value);
        Assert.Same(avatar, view.avatarImage.Sprite);
        Assert.Equal(new Vector2(width, height), view.avatarImage.RectTransform.Size);
    }
}
