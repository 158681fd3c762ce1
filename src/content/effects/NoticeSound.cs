using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.UI;
using ZTExtension.Audio;

namespace Headhunt.Content.Effects;

/// <summary>A notice calls for a look as it comes up, and again when its words change while it is up.</summary>
public sealed class NoticeSound : Component
{
    public required Text content;
    public AudioClip? sound;

    // A notice raised every frame, such as a rival waiting at a full house, is heard once in this long.
    private const float Gap = 0.5f;

    private string shown = "";
    private bool opened;

    protected override void OnEnable() => opened = true;

    protected override void OnLateFrame()
    {
        var text = content.Value;
        if ((opened || text != shown) && text.Length > 0) AudioManager.Ins?.PlayDelaySFX(sound, Gap);
        shown = text;
        opened = false;
    }
}
