/// <summary>Answers false <see cref="delayNumber"/> times, then true once, and over again.</summary>
public class FrameDelayer
{
    public int delayNumber;

    private int count;

    public bool Check()
    {
        var c = count;
        count = c < delayNumber ? c + 1 : 0;
        return c >= delayNumber;
    }
}
