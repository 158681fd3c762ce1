using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace ZTExtension;

/// <summary>
/// The framework's own service: it holds the pause counter that every pausing screen shares, and the time
/// scale to go back to when the last pause is released.
/// </summary>
public sealed class ZTEManager : AutoInstantiateSingletonZT<ZTEManager>
{
    /// <summary>Pauses taken and not yet released. Not clamped: a surplus release takes it below 0.</summary>
    public int numPaused;

    /// <summary>The click tutorial template that <see cref="GetTutorialPrefab"/> loaded last.</summary>
    public Template<ClickTutorial>? tutorialPrefab;

    /// <summary>A click tutorial is on screen.</summary>
    public bool isShowingClickTutorial;

    private float timeScale = 1f;

    public bool IsPaused => numPaused > 0;

    /// <summary>The time scale that runs while nothing pauses; setting it applies it at once, even while paused.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            timeScale = value;
            Time.Scale = value;
        }
    }

    protected override void SetUp()
    {
        base.SetUp();
        timeScale = 1f;
    }

    public void Pause()
    {
        Time.Scale = 0f;
        numPaused++;
    }

    public void UnPause()
    {
        numPaused--;
        if (numPaused <= 0) Time.Scale = timeScale;
    }

    /// <summary>
    /// A modal hand over one button, counted as one pause, until the player presses that button. A request
    /// while one shows is dropped, and its finish never runs.
    /// </summary>
    public void ShowClickTutorial(Canvas canvas, Button button, Action? finish)
    {
        if (isShowingClickTutorial) return;
        isShowingClickTutorial = true;
        Pause();
        var template = GetTutorialPrefab();
        var tutorial = template == null ? null : PoolObjects.Ins.Spawn(template, canvas.Transform);
        if (tutorial == null)
        {
            // Without the overlay there is nothing the player could press to end the pause.
            Log.Error("Cant find the click tutorial at \"" + TutorialPath + "\".");
            Done();
            return;
        }
        tutorial.Show(button, Done);

        void Done()
        {
            isShowingClickTutorial = false;
            UnPause();
            finish?.Invoke();
        }
    }

    /// <summary>Loads the click tutorial template again on every call, and keeps the one it found.</summary>
    public Template<ClickTutorial>? GetTutorialPrefab()
    {
        tutorialPrefab = Resources.LoadTemplate<ClickTutorial>(TutorialPath);
        return tutorialPrefab;
    }

    private const string TutorialPath = "Prefabs/ClickTutorial";
}
