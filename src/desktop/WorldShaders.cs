/*
 * Holds the GLSL 3.30 sources as string constants, in vertex and fragment pairs for instanced
 * meshes, their shadow depth, the sky backdrop and geometry already in world space. A depth pass
 * with the shadow pair has to come before the mesh pass, whose fragment shader compares against
 * that depth through shadowMap. Both passes take localPos from their vertex shader and share one
 * noise function, so holes in a dissolving model match holes in its shadow. Uniform names,
 * attribute locations and the in and out names form the contract with the drawing code and between
 * the stages.
 */
namespace Headhunt.Desktop;

/// <summary>
/// The shader sources of the 3D renderer. Colours arrive as a designer picked them (sRGB): lighting runs in
/// linear light and the result goes back to display values, so that shade and fog fall off as the eye expects.
/// </summary>
internal static class WorldShaders
{
    /// <summary>
    /// Places each instance by its own matrix and prepares what MeshFragment interpolates.
    /// textureTransform scales by xy and shifts by zw: a uv of 0.5 with scale 2 and shift 0.25
    /// becomes 1.25. The shadow lookup moves along the normal by 0.5 of normalOffset where the
    /// surface faces the sun and by 1.5 where it is edge-on or turned away. Only xy are mapped from
    /// -1..1 to 0..1; z is passed on as it is, and there is no divide by w, so shadowViewProjection
    /// has to be a parallel projection.
    /// </summary>
    public const string MeshVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 colour;
        layout(location = 4) in vec4 world0;
        layout(location = 5) in vec4 world1;
        layout(location = 6) in vec4 world2;
        layout(location = 7) in vec4 world3;
        layout(location = 8) in vec4 tint;
        layout(location = 9) in vec4 emission;
        uniform mat4 viewProjection;
        uniform mat4 shadowViewProjection;
        uniform vec4 textureTransform;
        uniform float normalOffset;
        uniform vec3 sunDirection;
        uniform vec3 materialEmission;
        out vec3 worldPos;
        out vec3 worldNormal;
        out vec3 localPos;
        out vec2 fragUv;
        out vec4 fragColour;
        out vec3 fragEmission;
        out vec3 shadowCoord;
        void main()
        {
            // Instance matrices arrive by rows, which is how this mat4 constructor reads them into columns.
            mat4 world = mat4(world0, world1, world2, world3);
            vec4 wp = world * vec4(position, 1.0);
            worldPos = wp.xyz;
            worldNormal = normalize(mat3(world) * normal);
            localPos = position;
            fragUv = uv * textureTransform.xy + textureTransform.zw;
            fragColour = colour * tint;
            // The same for every vertex of an instance, so into linear light here rather than for every pixel;
            // most things do not glow at all, and skip the power.
            vec3 glow = max(materialEmission + emission.rgb, vec3(0.0));
            fragEmission = vec3(0.0);
            if (glow != vec3(0.0)) fragEmission = pow(glow, vec3(2.2));
            // Looking the shadow up a little off the surface, more so where it turns from the sun, keeps a
            // surface from shadowing itself in stripes without lifting shadows off their casters.
            float facing = clamp(dot(worldNormal, -sunDirection), 0.0, 1.0);
            vec4 sc = shadowViewProjection * vec4(worldPos + worldNormal * normalOffset * (1.5 - facing), 1.0);
            shadowCoord = vec3(sc.xy * 0.5 + 0.5, sc.z);
            gl_Position = viewProjection * wp;
        }
        """;

    /// <summary>
    /// The order of the parts matters: #version has to come first, and GLSL needs dissolveNoise
    /// declared before main calls it. A raw string drops its last line break, so the blank line
    /// that ends each leading part keeps the next one from joining its last line.
    /// </summary>
    public const string MeshFragment = MeshFragmentTop + DissolveNoise + MeshFragmentBottom;

    /// <summary>
    /// The light arrays hold four entries, so pointCount must not go above 4. Both conversions
    /// clamp at zero because pow is undefined for a negative base; a display value of 0.5 becomes
    /// about 0.22 in linear light, and toDisplay turns it back. ambientSky and ambientGround are
    /// still display values and are converted after mixing, unlike ambientSkyLinear.
    /// </summary>
    private const string MeshFragmentTop = """
        #version 330 core
        in vec3 worldPos;
        in vec3 worldNormal;
        in vec3 localPos;
        in vec2 fragUv;
        in vec4 fragColour;
        in vec3 fragEmission;
        in vec3 shadowCoord;
        uniform sampler2D image;
        uniform sampler2DShadow shadowMap;
        uniform int kind;
        uniform int textured;
        uniform vec4 materialColour;
        uniform float dissolve;
        uniform vec3 dissolveEdge;
        uniform float dissolveWidth;
        uniform vec3 sunDirection;
        uniform vec3 sunColour;
        uniform float shadowStrength;
        uniform vec2 shadowSpread;
        uniform int useShadows;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 ambientSkyLinear;
        uniform vec3 eye;
        uniform int pointCount;
        uniform vec4 pointPositions[4];
        uniform vec3 pointColours[4];
        uniform int useFog;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        uniform float time;
        out vec4 result;

        // Colours that are the same for the whole draw (sun, point lights, fog, the dissolve edge, the sky's
        // rim light) arrive already in linear light: raising them to a power here would cost it for every pixel.
        vec3 toLinear(vec3 c) { return pow(max(c, vec3(0.0)), vec3(2.2)); }
        vec3 toDisplay(vec3 c) { return pow(max(c, vec3(0.0)), vec3(1.0 / 2.2)); }

        """;

    /// <summary>The pattern a dissolving model falls apart in; its shadow falls apart the same way.</summary>
    private const string DissolveNoise = """
        float hash(vec3 p)
        {
            p = fract(p * 0.3183099 + 0.1);
            p *= 17.0;
            return fract(p.x * p.y * p.z * (p.x + p.y + p.z));
        }

        float noise(vec3 x)
        {
            vec3 i = floor(x);
            vec3 f = fract(x);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(mix(hash(i), hash(i + vec3(1, 0, 0)), f.x), mix(hash(i + vec3(0, 1, 0)), hash(i + vec3(1, 1, 0)), f.x), f.y),
                       mix(mix(hash(i + vec3(0, 0, 1)), hash(i + vec3(1, 0, 1)), f.x), mix(hash(i + vec3(0, 1, 1)), hash(i + vec3(1, 1, 1)), f.x), f.y), f.z);
        }

        float dissolveNoise(vec3 p) { return noise(p * 3.5) * 0.7 + noise(p * 9.0) * 0.3; }

        """;

    /// <summary>
    /// kind picks the path: 3 is a see-through rim glow with moving scan lines that returns before
    /// dissolve and lighting, 1 skips lighting, 2 is lit and written premultiplied, and the rest
    /// are lit and opaque. Texture colour is divided by its alpha first, as it arrives
    /// premultiplied. Noise stays below 1, so the factor 1.02 removes everything at dissolve 1.
    /// With dissolve 0.5 and width 0.1, noise under 0.51 is discarded, 0.55 glows at half strength
    /// and 0.6 not at all. The sun term reaches zero at ndl -0.35; at ndl 0 it is still about 0.16.
    /// </summary>
    private const string MeshFragmentBottom = """
        // Four filtered taps, each itself a 2 x 2 comparison: a soft edge for the price of four lookups.
        float sunShadow()
        {
            if (useShadows == 0) return 1.0;
            if (any(lessThan(shadowCoord, vec3(0.0))) || any(greaterThan(shadowCoord, vec3(1.0)))) return 1.0;
            float s = texture(shadowMap, vec3(shadowCoord.xy + vec2(-0.5, -1.5) * shadowSpread, shadowCoord.z));
            s += texture(shadowMap, vec3(shadowCoord.xy + vec2(1.5, -0.5) * shadowSpread, shadowCoord.z));
            s += texture(shadowMap, vec3(shadowCoord.xy + vec2(0.5, 1.5) * shadowSpread, shadowCoord.z));
            s += texture(shadowMap, vec3(shadowCoord.xy + vec2(-1.5, 0.5) * shadowSpread, shadowCoord.z));
            return s * 0.25;
        }

        vec3 fogged(vec3 c)
        {
            if (useFog == 0) return c;
            float f = clamp((distance(eye, worldPos) - fogRange.x) / max(fogRange.y - fogRange.x, 1e-3), 0.0, 1.0);
            return mix(c, fogColour, f * f * (3.0 - 2.0 * f));
        }

        void main()
        {
            // An untextured material samples plain white: skipping the lookup gives the same colour.
            vec4 tex = vec4(1.0);
            if (textured != 0) tex = texture(image, fragUv);
            vec3 straight = tex.rgb / max(tex.a, 1e-4) * fragColour.rgb * materialColour.rgb;
            float alpha = tex.a * fragColour.a * materialColour.a;
            vec3 n = normalize(worldNormal);
            vec3 toEye = normalize(eye - worldPos);

            if (kind == 3)
            {
                float rim = 1.0 - abs(dot(n, toEye));
                rim *= rim;
                float scan = 0.6 + 0.4 * sin(worldPos.y * 55.0 - time * 5.0);
                float a = clamp((0.18 + 0.82 * rim) * scan * alpha, 0.0, 1.0);
                vec3 glow = fogged(toLinear(straight) * (1.2 + 1.5 * rim));
                result = vec4(toDisplay(glow) * a, a * 0.5);
                return;
            }

            float edge = 0.0;
            if (dissolve > 0.0)
            {
                float d = dissolveNoise(localPos);
                if (d < dissolve * 1.02) discard;
                edge = 1.0 - smoothstep(dissolve, dissolve + dissolveWidth, d);
            }

            vec3 albedo = toLinear(straight);
            vec3 lit = albedo;
            if (kind != 1)
            {
                // A wrapped, gently stepped sun term: the side away from the sun still reads as shaded paint.
                float ndl = dot(n, -sunDirection);
                float d = clamp((ndl + 0.35) / 1.35, 0.0, 1.0);
                d = mix(d, smoothstep(0.2, 0.6, d), 0.5);
                // Where the sun does not reach, its shadow makes no difference: the map is not read there.
                float shade = 1.0;
                if (d > 0.0) shade = mix(1.0, sunShadow(), shadowStrength);
                vec3 light = toLinear(mix(ambientGround, ambientSky, n.y * 0.5 + 0.5)) + sunColour * d * shade;
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 l = pointPositions[i].xyz - worldPos;
                    float dist = length(l);
                    float fall = clamp(1.0 - dist / pointPositions[i].w, 0.0, 1.0);
                    light += pointColours[i] * fall * fall * clamp((dot(n, l / max(dist, 1e-4)) + 0.3) / 1.3, 0.0, 1.0);
                }
                float grazing = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
                grazing *= grazing;
                light += ambientSkyLinear * grazing * grazing * 0.3;
                lit = albedo * light;
            }
            lit += fragEmission + dissolveEdge * edge * 3.0;
            lit = fogged(lit);
            if (kind == 2) result = vec4(toDisplay(lit) * alpha, alpha);
            else result = vec4(toDisplay(lit), 1.0);
        }
        """;

    /// <summary>
    /// Reads position and the instance matrix from the same locations as MeshVertex, so the same
    /// buffers can feed both. Its viewProjection has to equal the shadowViewProjection of the mesh
    /// pass, or shadows land in the wrong place. localPos stays in model space, so the dissolve
    /// pattern moves with the model.
    /// </summary>
    public const string ShadowVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 4) in vec4 world0;
        layout(location = 5) in vec4 world1;
        layout(location = 6) in vec4 world2;
        layout(location = 7) in vec4 world3;
        uniform mat4 viewProjection;
        out vec3 localPos;
        void main()
        {
            mat4 world = mat4(world0, world1, world2, world3);
            localPos = position;
            gl_Position = viewProjection * (world * vec4(position, 1.0));
        }
        """;

    /// <summary>
    /// For casters that are dissolving. It is joined in the same order as MeshFragment, since main
    /// calls dissolveNoise.
    /// </summary>
    public const string ShadowFragment = ShadowFragmentTop + DissolveNoise + ShadowFragmentBottom;

    /// <summary>
    /// localPos has to match the output of ShadowVertex in name and type. No colour output is
    /// declared, because only depth is kept.
    /// </summary>
    private const string ShadowFragmentTop = """
        #version 330 core
        in vec3 localPos;
        uniform float dissolve;

        """;

    /// <summary>
    /// The threshold has to stay equal to the one in MeshFragmentBottom: at dissolve 0.5 both drop
    /// noise under 0.51, so light falls through exactly where the model has gone. At dissolve 0 the
    /// first test fails and the noise is never computed.
    /// </summary>
    private const string ShadowFragmentBottom = """
        void main()
        {
            if (dissolve > 0.0 && dissolveNoise(localPos) < dissolve * 1.02) discard;
        }
        """;

    /// <summary>For casters that are whole: depth only.</summary>
    public const string SolidShadowFragment = """
        #version 330 core
        void main()
        {
        }
        """;

    /// <summary>
    /// Needs no vertex buffer, only a draw of three vertices: ids 0, 1 and 2 give the corners (-1,
    /// -1), (3, -1) and (-1, 3), one triangle that covers the whole screen. Depth 1 puts it on the
    /// far plane, behind all nearer geometry. The divide by w turns the unprojected corner into a
    /// world position, from which SkyFragment takes its view direction.
    /// </summary>
    public const string SkyVertex = """
        #version 330 core
        uniform mat4 inverseViewProjection;
        out vec3 farPoint;
        void main()
        {
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
            vec4 f = inverseViewProjection * vec4(p, 1.0, 1.0);
            farPoint = f.xyz / f.w;
            gl_Position = vec4(p, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Colours are mixed and written without conversion, so they are taken as display values. The
    /// view direction's height h drives the bands: horizon at 0, full haze at 0.07 (about 4 degrees
    /// up), full zenith from 0.4 (about 24 degrees). The power of 600 draws the sun's disc and the
    /// power of 16 its halo: 8 degrees off the sun the disc has all but vanished, while the halo
    /// keeps about 0.85 of its strength. The clamp at zero keeps pow defined when looking away from
    /// the sun.
    /// </summary>
    public const string SkyFragment = """
        #version 330 core
        in vec3 farPoint;
        uniform vec3 eye;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 ground;
        uniform vec3 sunDirection;
        uniform vec3 sunColour;
        out vec4 result;
        void main()
        {
            vec3 dir = normalize(farPoint - eye);
            float h = dir.y;
            // Through a light haze rather than straight across, which would pass through grey.
            // The game's camera looks down on the town, so the sky it sees is mostly the lowest few degrees:
            // the warm band is thin and the blue comes in soon above it.
            vec3 haze = mix(horizon, zenith, 0.45) + vec3(0.06);
            vec3 low = mix(horizon, haze, smoothstep(0.0, 0.07, h));
            vec3 c = h >= 0.0 ? mix(low, zenith, smoothstep(0.05, 0.4, h)) : mix(horizon, ground, smoothstep(0.0, -0.3, h));
            float s = max(dot(dir, -sunDirection), 0.0);
            c += sunColour * (pow(s, 600.0) * 0.6 + pow(s, 16.0) * 0.12);
            result = vec4(c, 1.0);
        }
        """;

    /// <summary>
    /// Positions come in world space already, so there is no instance matrix, and worldPos is
    /// passed on only for fog. Locations 1 and 2 carry uv and colour here, unlike in MeshVertex, so
    /// the two need different vertex layouts.
    /// </summary>
    public const string DynamicVertex = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform mat4 viewProjection;
        out vec3 worldPos;
        out vec2 fragUv;
        out vec4 fragColour;
        void main()
        {
            worldPos = position;
            fragUv = uv;
            fragColour = colour;
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// Mode 2 reads the red channel as a distance field whose shape edge lies at 0.5; fwidth keeps
    /// the soft edge about a pixel wide at any scale. The outline goes under the fill through the
    /// factor 1 - c.a: with outlineWidth 0.2 it reaches out to 0.3, so a distance of 0.4 shows
    /// outline alone. Mode 1 adds light, so its fog fades to black; other modes fade to the fog
    /// colour times alpha, which keeps the result premultiplied. Nearly clear pixels are dropped,
    /// except in mode 1, where alpha does not decide what shows.
    /// </summary>
    public const string DynamicFragment = """
        #version 330 core
        in vec3 worldPos;
        in vec2 fragUv;
        in vec4 fragColour;
        uniform sampler2D image;
        uniform int mode;
        uniform vec4 outlineColour;
        uniform float outlineWidth;
        uniform vec3 eye;
        uniform int useFog;
        uniform vec3 fogColour;
        uniform vec2 fogRange;
        out vec4 result;

        vec4 premultiply(vec4 c) { return vec4(c.rgb * c.a, c.a); }

        void main()
        {
            vec4 c;
            if (mode == 2)
            {
                float d = texture(image, fragUv).r;
                float edge = max(fwidth(d) * 0.75, 1e-4);
                c = premultiply(fragColour) * smoothstep(0.5 - edge, 0.5 + edge, d);
                if (outlineWidth > 0.0)
                {
                    float outer = 0.5 - outlineWidth;
                    c += premultiply(outlineColour) * smoothstep(outer - edge, outer + edge, d) * (1.0 - c.a);
                }
            }
            else c = texture(image, fragUv) * premultiply(fragColour);
            if (c.a <= 0.002 && mode != 1) discard;
            if (useFog == 1)
            {
                float f = clamp((distance(eye, worldPos) - fogRange.x) / max(fogRange.y - fogRange.x, 1e-3), 0.0, 1.0);
                c.rgb = mode == 1 ? c.rgb * (1.0 - f) : mix(c.rgb, fogColour * c.a, f);
            }
            // Premultiplied: an alpha of nothing adds the colour to what is behind.
            result = mode == 1 ? vec4(c.rgb, 0.0) : c;
        }
        """;
}
