using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension;
using ZTExtension.Audio;

namespace Headhunt.Game.Interactables;

/// <summary>A prop that goes to pieces on its own, with a burst and a crash; or quietly, when it is set broken.</summary>
public class BreakableObjectKRV : Component
{
    public Template<RecyclableObject>? effect;
    public AudioClip? breakSound;
    public Transform? effectPoint;

    public void Break()
    {
        SceneObject.SetActive(false);
        if (effect != null) PoolObjects.Ins.Spawn(effect, (effectPoint ?? Transform).Position);
        AudioManager.Ins?.PlaySFX(breakSound);
    }

    public void SetBreak() => SceneObject.SetActive(false);
}
