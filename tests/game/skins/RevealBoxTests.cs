/*
 * These tests drive the reveal box alone in a test host, opening it with a skin from the built
 * catalogue and stepping frames until each stage appears. The moment of each stage is measured in
 * real time and compared with durations read from the box, the reveal and its spring animation, so
 * the expected times follow those fields. The first test takes an opening through to its callback
 * and then closes it; the second closes it halfway.
 */
using System.Numerics;
using Headhunt.Content.Characters;
using Headhunt.Content.Screens.Skins;
using Headhunt.Engine;
using Headhunt.Game.Data;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Shop;

/// <summary>The reveal box over a paused game: the box opens and shrinks away, then the skin pops out and dances.</summary>
public sealed class RevealBoxTests
{
    [Fact]
    public void The_box_opens_on_real_time_and_the_skin_pops_out_only_after_the_opening_the_delay_and_the_pop()
    {
        using var host = new TestHost().WithPreferences();
        SkinScreens.Register();
        var skin = (SkinDataKRV)Skins.Build().Datas[3];
        var reveal = RevealBox.Template.Instantiate();
        reveal.SceneObject.SetActive(true);
        host.Step();
        var box = reveal.blindBox;
        var look = reveal.characterGraphic.SceneObject;
        // With the scale at zero, game time stands still, so whatever moves from here on must run
        // on real time. The frozen value is compared again at the end.
        Time.Scale = 0f;
        var frozen = Time.GameTime;

        var start = Time.RealTime;
        // Elapsed time can't be negative, so -1 means the callback has not run yet.
        var finished = -1f;
        reveal.Open(skin, () => finished = Time.RealTime - start);
        Assert.True(box.animator.CurrentState.IsName("Wait") || box.animator.IsInTransition);
        host.Run(0.3f);
        Assert.True(box.animator.CurrentState.IsName("Open"));
        Assert.False(look.ActiveSelf);

        // The box starts to shrink once it has opened, and the skin shows a little after.
        host.StepUntil(() => box.Transform.LocalScale != Vector3.One, 120);
        // The change is only noticed after a whole frame has been stepped, so the window allows
        // more lateness (0.05 s) than earliness (0.02 s).
        Assert.InRange(Time.RealTime - start, box.timeOpen - 0.02f, box.timeOpen + 0.05f);
        Assert.False(look.ActiveSelf);
        host.StepUntil(() => look.ActiveSelf, 120);
        Assert.InRange(Time.RealTime - start, box.timeOpen + reveal.delayShowSkin - 0.02f, box.timeOpen + reveal.delayShowSkin + 0.05f);
        Assert.Equal(Looks.Rows[3], reveal.characterGraphic.Model!.SceneObject.Name);
        Assert.True(reveal.characterGraphic.Model.Animator.Animator.CurrentState.IsName("Dance") || reveal.characterGraphic.Model.Animator.Animator.IsInTransition);
        Assert.Equal(-1f, finished);

        // The callback is due once the pop has grown and settled back, so both spring times are
        // added to the opening and the delay.
        var pop = reveal.springAnimation.timeScaleUp + reveal.springAnimation.timeScaleDown;
        host.StepUntil(() => finished >= 0f, 120);
        Assert.InRange(finished, box.timeOpen + reveal.delayShowSkin + pop - 0.02f, box.timeOpen + reveal.delayShowSkin + pop + 0.05f);
        Assert.Equal(Vector3.Zero, box.Transform.LocalScale);
        Assert.Equal(Vector3.One, look.Transform.LocalScale);
        Assert.Equal(frozen, Time.GameTime);

        // Closing must put back the full scale and the waiting state, as the shrink left the box
        // at zero.
        reveal.Close();
        host.Run(0.3f);
        Assert.False(look.ActiveSelf);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
        Assert.True(box.animator.CurrentState.IsName("Wait"));
    }

    [Fact]
    public void A_box_closed_while_it_opens_does_not_pop_its_skin_out_later()
    {
        using var host = new TestHost().WithPreferences();
        SkinScreens.Register();
        var reveal = RevealBox.Template.Instantiate();
        reveal.SceneObject.SetActive(true);
        host.Step();
        var finished = false;
        reveal.Open((SkinDataKRV)Skins.Build().Datas[1], () => finished = true);
        // Stops 0.05 s after the opening time, when the shrinking has come due but the callback
        // has not run.
        host.Run(reveal.blindBox.timeOpen + 0.05f);
        reveal.Close();
        // Long enough for a step left pending by the closed opening to show itself.
        host.Run(1.5f);
        Assert.False(reveal.characterGraphic.SceneObject.ActiveSelf);
        Assert.False(finished);
        Assert.Equal(Vector3.One, reveal.blindBox.Transform.LocalScale);
    }
}
