namespace ZTExtension.Audio;

public static class AudioExtension
{
    /// <summary>Gives every player of the list back to the audio manager and empties the list.</summary>
    public static void Recyle(this List<AudioItem> items)
    {
        foreach (var item in items) item.Recyle();
        items.Clear();
    }
}
