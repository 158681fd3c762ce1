using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Interactables;
using ZTExtension.Animation;

namespace Headhunt.Game.Carry;

/// <summary>A small picture of an item in the world, with a tick that pops up once it is done with.</summary>
public sealed class ItemIconKRV : Component
{
    public required SpriteRenderer avatarRender;
    public SceneObject? check;
    public SpringAnimation? checkSpring;

    public ItemDataKRV? Data { get; private set; }

    public void SetData(ItemDataKRV data)
    {
        Data = data;
        avatarRender.Sprite = data.Avatar;
    }

    public void ToggleCheck(bool value) => check?.SetActive(value);

    public void Check()
    {
        checkSpring?.Play(null);
        check?.SetActive(true);
    }
}
