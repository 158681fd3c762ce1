using Headhunt.Engine;
using Headhunt.Engine.Audio;
using ZTExtension.Audio;

/// <summary>Switches a list of togglers together, with a sound for opening and one for closing.</summary>
public sealed class TogglerGroup : Component
{
    public string? id;
    public List<Transform> outsideGroups = [];
    public required List<BaseToggler> toggles;
    public AudioClip? openSound;
    public AudioClip? closeSound;

    public void SetState(bool state)
    {
        foreach (var toggle in toggles) toggle.SetState(state);
    }

    public void Open() => Open(null);

    public void Open(Action? finish)
    {
        AudioManager.Ins?.PlaySFX(openSound);
        var done = Completion(finish);
        foreach (var toggle in toggles) toggle.Open(done);
    }

    public void Close(Action? finish)
    {
        AudioManager.Ins?.PlaySFX(closeSound);
        var done = Completion(finish);
        foreach (var toggle in toggles) toggle.Close(done);
    }

    /// <summary>One callback for every member, which calls <paramref name="finish"/> once all have reported.</summary>
    private Action Completion(Action? finish)
    {
        // An empty group has nobody to wait for.
        if (toggles.Count == 0) finish?.Invoke();
        var count = 0;
        return () =>
        {
            count++;
            if (count >= toggles.Count) finish?.Invoke();
        };
    }
}
