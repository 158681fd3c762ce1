using Headhunt.Engine.Audio;

namespace Headhunt.Game.Data;

/// <summary>The game's shared sounds: a spring pad, a break, a pickup, a door, a hit and a button.</summary>
public class GameAudioConfigKRV
{
    public AudioClip? Spring;
    public AudioClip? Break;
    public AudioClip? Collect;
    public AudioClip? DoorOpen;
    public AudioClip? Bonk;
    public AudioClip? ButtonPress;
}
