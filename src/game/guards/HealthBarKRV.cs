/*
 * Follows a HealthKRV purely through its events. That component reports the new hit points before
 * the hit itself, so the bar is already refilled when it appears.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Guards;

/// <summary>The bar over a guard's head: hidden until a hit lands, filled to the health left, gone at death.</summary>
public sealed class HealthBarKRV : Component
{
    public required HealthKRV health;
    public Image? fillImage;
    public float timeOff;
    public float lastTimeInteract;

    protected override void OnFirstFrame()
    {
        health.OnHPChanged += UpdateFill;
        health.OnDeath += Hide;
        health.OnTakeDamage += Show;
        // Hiding comes after subscribing; the handlers are plain delegates and still run while the
        // object is inactive, which lets Show bring it back.
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        health.OnHPChanged -= UpdateFill;
        health.OnDeath -= Hide;
        health.OnTakeDamage -= Show;
    }

    public void UpdateFill(int current, int max)
    {
        // The cast avoids integer division: 30 of 100 gives 0.3, not 0.
        if (fillImage != null) fillImage.FillAmount = max > 0 ? (float)current / max : 0f;
    }

    private void Show(Transform? attacker, int current) => SceneObject.SetActive(true);

    private void Hide(Transform? attacker) => SceneObject.SetActive(false);
}
