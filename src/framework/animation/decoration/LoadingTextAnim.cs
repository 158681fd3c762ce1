/*
 * Rewrites a text from a routine that appends one more parttern at each step, then starts again
 * from the bare prefix. Play stops the previous routine first, so two never write to the text in
 * turn.
 */
using System.Collections;
using System.Text;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.Animation;

/// <summary>A text with cycling dots, "Loading", "Loading.", ... on real time.</summary>
public sealed class LoadingTextAnim : LoopingAnim
{
    public string prefix = "Loading";
    public string parttern = ".";
    public int loop = 3;
    public float time = 0.5f;

    private Text? mainText;
    private Routine? routine;

    protected override void OnInit() => mainText = Get<Text>();

    protected override bool MustStartInEnable() => false;

    public override void Play()
    {
        Stop();
        routine = StartRoutine(IELoading());
    }

    public override void Stop() => StopRoutine(routine);

    private IEnumerator IELoading()
    {
        var text = new StringBuilder();
        while (true)
        {
            text.Clear().Append(prefix);
            // Makes loop + 1 steps: with loop 3 and time 0.5 it shows 0, 1, 2 and 3 dots, a cycle
            // of 2 seconds.
            for (var n = 0; n <= loop; n++)
            {
                if (n > 0) text.Append(parttern);
                if (mainText != null) mainText.Value = text.ToString();
                yield return Wait.RealSeconds(time);
            }
        }
    }
}
