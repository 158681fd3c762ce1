using ZTExtension;

/// <summary>Editor tooling for screen captures. The game only carries the folder it writes to.</summary>
public sealed class TakeScreenShot : Singleton<TakeScreenShot>
{
    public string path = "D:/Screenshots";
}
