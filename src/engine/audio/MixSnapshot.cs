namespace Headhunt.Engine.Audio;

/// <summary>Every voice of one frame, and whether all sound is held.</summary>
internal sealed class MixSnapshot
{
    public const int Capacity = 256;

    public readonly Voice[] Voices = new Voice[Capacity];
    public int Count;
    public bool Paused;

    public bool Add(in Voice v)
    {
        if (Count == Capacity) return false;
        Voices[Count++] = v;
        return true;
    }
}
