using System.Collections;
using Headhunt.Engine;

namespace API;

/// <summary>
/// Watches the connection for the whole run and shows its popup while the device is offline. The popup blocks
/// nothing: the game plays on without a connection, and the popup hides again once a probe gets through.
/// </summary>
public sealed class NoInternetGUI : Component
{
    /// <summary>A public page that exists to be fetched for connection checks.</summary>
    public const string DefaultProbeUrl = "https://example.com/";

    /// <summary>No probe before this much game time, so that start-up has the network to itself.</summary>
    public const float FirstProbeTime = 5.5f;

    public static readonly TimeSpan DefaultProbeTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The page probed; the host installs the one its platform settings name.</summary>
    public static string ProbeUrl { get; set; } = DefaultProbeUrl;

    /// <summary>How long a probe waits for a server that took the connection but says nothing; then it counts as offline.</summary>
    public static TimeSpan ProbeTimeout { get; set; } = DefaultProbeTimeout;

    static NoInternetGUI() => StaticState.Register(() =>
    {
        ProbeUrl = DefaultProbeUrl;
        ProbeTimeout = DefaultProbeTimeout;
    });

    public required SceneObject popup;

    /// <summary>The least seconds of game time a probe waits before it looks at its answer.</summary>
    public float timeDelay = 1f;

    private bool isRequesting;

    protected override void OnFirstFrame() => popup.SetActive(false);

    protected override void OnFrame()
    {
        if (!isRequesting && Time.GameTime >= FirstProbeTime) StartRoutine(IERequest());
    }

    private IEnumerator IERequest()
    {
        isRequesting = true;
        HttpResult? result = null;
        Http.Get(ProbeUrl, ProbeTimeout, r => result = r, maxBytes: 64 * 1024);
        yield return Wait.Seconds(timeDelay);
        yield return Wait.Until(() => result != null);
        isRequesting = false;
        // Any answer at all means the device is online, an error status, an oversized page or a body that
        // never finished included; a server that took the connection and said nothing does not.
        popup.SetActive(result!.Status == 0);
    }
}
