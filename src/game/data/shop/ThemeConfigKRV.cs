/*
 * Groups a fog colour with skybox and ground materials, either of which may be null.
 */
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Game.Data;

public class ThemeConfigKRV
{
    public Color FogColor;
    public Material? SkyboxMaterial;
    public Material? GroundMaterial;
}
