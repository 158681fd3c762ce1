using ZTExtension.Animation;

namespace Headhunt.Game.World;

/// <summary>Starts and stops a scrolling material: scrolling when open, or when closed if <see cref="reverse"/> is set.</summary>
public sealed class MaterialOffsetTogglerKRV : InstantToggler
{
    public required MaterialOffsetAnim anim;
    public bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse) anim.Play();
        else anim.Stop();
    }
}
