namespace Headhunt.Engine.Rendering;

/// <summary>What a camera shows behind everything it draws.</summary>
public enum CameraClear
{
    /// <summary>The gradient sky of <see cref="RenderSettings"/>.</summary>
    Sky,

    /// <summary>The camera's background colour; a transparent one leaves a preview see-through in the UI.</summary>
    Color,

    /// <summary>Nothing: the picture is drawn over what the cameras before it drew.</summary>
    DepthOnly,
}
