using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>
/// A speech bubble that types out its lines one after another, on game time. A tap shows the line being typed
/// whole, or moves on to the next. Its object starts inactive; <see cref="StartConversation"/> shows it.
/// </summary>
public sealed class Speech : Component
{
    public required Button mainButton;
    public required Text speechText;

    /// <summary>Seconds per character.</summary>
    public float timeDoText;

    /// <summary>Seconds a complete line stays before the next one starts on its own.</summary>
    public float maxTimeWait = 1f;

    public List<string> conversationContents = [];
    public int conversationIndex;

    private Action? onFinishConversation;
    private Tween? textingTween;
    private bool isTexting;
    private float timeFinish;
    private string line = "";

    public bool isTutoring;

    protected override void OnFirstFrame() => mainButton.OnClick.AddListener(OnClick);

    protected override void OnFrame()
    {
        if (!isTexting && Time.GameTime > timeFinish + maxTimeWait) NextSpeech();
    }

    public void StartConversation(List<string> contents, Action? finish)
    {
        conversationContents = contents;
        conversationIndex = -1;
        onFinishConversation = finish;
        SceneObject.SetActive(true);
        NextSpeech();
    }

    public void NextSpeech()
    {
        conversationIndex++;
        if (conversationIndex >= conversationContents.Count)
        {
            FinishConversation();
            return;
        }
        // Lines are written on one line, with "_" where the bubble breaks them.
        line = conversationContents[conversationIndex].Replace("_", "\n");
        isTexting = true;
        textingTween?.Kill();
        speechText.Value = "";
        textingTween = speechText.TypeText(line, timeDoText * line.Length).WithEase(Ease.Linear).OnDone(() =>
        {
            isTexting = false;
            timeFinish = Time.GameTime;
        });
    }

    public void OnClick()
    {
        if (!isTexting)
        {
            NextSpeech();
            return;
        }
        timeFinish = Time.GameTime;
        isTexting = false;
        textingTween?.Kill();
        speechText.Value = line;
    }

    public void FinishConversation()
    {
        onFinishConversation?.Invoke();
        SceneObject.SetActive(false);
    }
}
