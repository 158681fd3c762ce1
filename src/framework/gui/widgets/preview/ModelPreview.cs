using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>
/// A live picture of a model in a screen: the model stands on its own <see cref="PreviewStage"/>, whose camera
/// draws it into a picture that this widget's image shows, sharp at the size the image takes on the screen.
/// The stage is built as the widget's child and set free on its first showing; from then on it is switched on
/// and off with the widget, and goes with it. What stands on the stage should animate on real time, so that
/// it still moves while a popup holds the game: <see cref="Show"/> sees to that for plain animators.
/// </summary>
public sealed class ModelPreview : Component
{
    public required Image image;
    public required PreviewStage stage;

    /// <summary>Texels of the picture per pixel of the screen; less is cheaper and softer.</summary>
    public float resolution = 1f;

    /// <summary>The picture's longest side never grows past this, in texels.</summary>
    public int maxSize = 1024;

    private RenderTexture? picture;

    /// <summary>The picture being drawn, once the widget has shown.</summary>
    public RenderTexture? Picture => picture;

    public Camera Camera => stage.camera;

    /// <summary>Where a shown model stands.</summary>
    public Transform Mount => stage.mount;

    protected override void OnInit() => stage.Transform.SetParent(null, keepWorld: false);

    protected override void OnEnable()
    {
        stage.SceneObject.SetActive(true);
        stage.FaceSun();
        Fit();
    }

    protected override void OnDisable()
    {
        if (Exists(stage)) stage.SceneObject.SetActive(false);
    }

    protected override void OnLateFrame() => Fit();

    protected override void OnDestroy()
    {
        if (Exists(stage)) stage.SceneObject.Destroy();
    }

    /// <summary>
    /// Puts an object on the stage in place of nothing in particular: it becomes a child of the mount, at
    /// its foot, and its animators run on real time.
    /// </summary>
    public void Show(SceneObject model)
    {
        var t = model.Transform;
        t.SetParent(stage.mount, keepWorld: false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        foreach (var animator in model.GetAllInChildren<Animator>(includeInactive: true))
            animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }

    // A picture the size of the image on the screen; a new one when that size changes, as when the window does.
    private void Fit()
    {
        var canvas = image.Canvas;
        var scale = (canvas?.ScaleFactor ?? 1f) * resolution;
        var size = RectTransform.Size * scale;
        var longest = MathF.Max(size.X, size.Y);
        if (longest > maxSize) size *= maxSize / longest;
        var width = Math.Max(1, (int)MathF.Round(size.X));
        var height = Math.Max(1, (int)MathF.Round(size.Y));
        if (picture == null || picture.Width != width || picture.Height != height)
        {
            picture = new RenderTexture(width, height, SceneObject.Name);
            image.Sprite = picture.Sprite;
        }
        // A camera without a picture would draw onto the screen.
        stage.camera.TargetTexture = picture;
    }
}
