using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// How a surface looks: a shader kind and named properties. Game code addresses properties by name (or by the
/// id of a name, looked up once); the renderer reads the ones it knows: main colour "_Color", emission
/// "_EmissionColor", main texture "_MainTex" with its offset and scale, dissolve "_DisolveValue" with its edge
/// colour "_DisolveEdgeColor" and width "_DisolveEdgeWidth". Other names are kept, so that code may write
/// properties whether or not the shader reads them. Colours are as a designer picks them (sRGB).
/// </summary>
public sealed class Material
{
    public const string ColorName = "_Color";
    public const string EmissionName = "_EmissionColor";
    public const string MainTextureName = "_MainTex";
    public const string DissolveName = "_DisolveValue";
    public const string DissolveEdgeColorName = "_DisolveEdgeColor";
    public const string DissolveEdgeWidthName = "_DisolveEdgeWidth";

    private static readonly Dictionary<string, int> ids = [];
    private static readonly List<string> names = [];
    private static int nextId = 1;

    public static readonly int ColorId = PropertyId(ColorName);
    public static readonly int EmissionId = PropertyId(EmissionName);
    public static readonly int MainTextureId = PropertyId(MainTextureName);
    public static readonly int DissolveId = PropertyId(DissolveName);
    public static readonly int DissolveEdgeColorId = PropertyId(DissolveEdgeColorName);
    public static readonly int DissolveEdgeWidthId = PropertyId(DissolveEdgeWidthName);

    // Room for the properties every material has and a dissolve's two; most materials have no texture and no
    // keyword, and models copy their paints by the dozen, so those are made on first use.
    private readonly Dictionary<int, Vector4> values;
    private Dictionary<int, Texture2D?>? textures;
    private Dictionary<int, Vector4>? textureTransforms;
    private HashSet<string>? keywords;

    public Material(ShaderKind kind = ShaderKind.Lit, string name = "material")
    {
        Kind = kind;
        Name = name;
        Id = nextId++;
        values = new Dictionary<int, Vector4>(6);
        SetColor(ColorId, Color.White);
        SetColor(EmissionId, Color.Black);
        SetColor(DissolveEdgeColorId, new Color(1f, 0.55f, 0.1f));
        SetFloat(DissolveEdgeWidthId, 0.08f);
    }

    /// <summary>A copy with every property, for a renderer's own instance.</summary>
    public Material(Material source) : this(source, source.Name + " (instance)") { }

    /// <summary>A copy with every property, under a name of its own.</summary>
    public Material(Material source, string name)
    {
        Kind = source.Kind;
        Name = name;
        Id = nextId++;
        values = new Dictionary<int, Vector4>(source.values.Count + 2);
        foreach (var (k, v) in source.values) values[k] = v;
        if (source.textures is { Count: > 0 }) textures = new(source.textures);
        if (source.textureTransforms is { Count: > 0 }) textureTransforms = new(source.textureTransforms);
        if (source.keywords is { Count: > 0 }) keywords = new(source.keywords);
    }

    public int Id { get; }
    public string Name { get; set; }
    public ShaderKind Kind { get; set; }

    /// <summary>True when the renderer blends it over the scene, back to front.</summary>
    public bool IsTransparent => Kind is ShaderKind.Transparent or ShaderKind.Hologram;

    /// <summary>The id of a property name, the same for every material for the whole run.</summary>
    public static int PropertyId(string name)
    {
        lock (ids)
        {
            if (ids.TryGetValue(name, out var id)) return id;
            id = names.Count;
            names.Add(name);
            ids[name] = id;
            return id;
        }
    }

    public Color Color { get => GetColor(ColorId); set => SetColor(ColorId, value); }
    public Color EmissionColor { get => GetColor(EmissionId); set => SetColor(EmissionId, value); }
    public Texture2D? MainTexture { get => GetTexture(MainTextureId); set => SetTexture(MainTextureId, value); }
    public Vector2 TextureOffset { get => GetTextureOffset(MainTextureId); set => SetTextureOffset(MainTextureId, value); }
    public Vector2 TextureScale { get => GetTextureScale(MainTextureId); set => SetTextureScale(MainTextureId, value); }

    /// <summary>0 shows the surface whole, 1 dissolved away.</summary>
    public float Dissolve { get => GetFloat(DissolveId); set => SetFloat(DissolveId, value); }

    public Color DissolveEdgeColor { get => GetColor(DissolveEdgeColorId); set => SetColor(DissolveEdgeColorId, value); }

    public bool HasProperty(string name) => HasProperty(PropertyId(name));
    public bool HasProperty(int id) => values.ContainsKey(id) || (textures?.ContainsKey(id) ?? false);

    public void SetColor(string name, Color c) => SetColor(PropertyId(name), c);
    public void SetColor(int id, Color c) => values[id] = new Vector4(c.r, c.g, c.b, c.a);
    public Color GetColor(string name) => GetColor(PropertyId(name));
    public Color GetColor(int id) => values.TryGetValue(id, out var v) ? new Color(v.X, v.Y, v.Z, v.W) : Color.Clear;

    public void SetFloat(string name, float f) => SetFloat(PropertyId(name), f);
    public void SetFloat(int id, float f) => values[id] = new Vector4(f, 0, 0, 0);
    public float GetFloat(string name) => GetFloat(PropertyId(name));
    public float GetFloat(int id) => values.TryGetValue(id, out var v) ? v.X : 0f;

    public void SetInt(string name, int i) => SetFloat(name, i);
    public int GetInt(string name) => (int)GetFloat(name);

    public void SetTexture(string name, Texture2D? t) => SetTexture(PropertyId(name), t);
    public void SetTexture(int id, Texture2D? t) => (textures ??= [])[id] = t;
    public Texture2D? GetTexture(string name) => GetTexture(PropertyId(name));
    public Texture2D? GetTexture(int id) => textures != null && textures.TryGetValue(id, out var t) ? t : null;

    public void SetTextureOffset(string name, Vector2 offset) => SetTextureOffset(PropertyId(name), offset);
    public Vector2 GetTextureOffset(string name) => GetTextureOffset(PropertyId(name));
    public void SetTextureScale(string name, Vector2 scale) => SetTextureScale(PropertyId(name), scale);
    public Vector2 GetTextureScale(string name) => GetTextureScale(PropertyId(name));

    public void SetTextureOffset(int id, Vector2 offset)
    {
        var st = TextureTransform(id);
        (textureTransforms ??= [])[id] = new Vector4(st.X, st.Y, offset.X, offset.Y);
    }

    public Vector2 GetTextureOffset(int id)
    {
        var st = TextureTransform(id);
        return new Vector2(st.Z, st.W);
    }

    public void SetTextureScale(int id, Vector2 scale)
    {
        var st = TextureTransform(id);
        (textureTransforms ??= [])[id] = new Vector4(scale.X, scale.Y, st.Z, st.W);
    }

    public Vector2 GetTextureScale(int id)
    {
        var st = TextureTransform(id);
        return new Vector2(st.X, st.Y);
    }

    /// <summary>Scale in x and y, offset in z and w.</summary>
    public Vector4 TextureTransform(int id) => textureTransforms != null && textureTransforms.TryGetValue(id, out var st) ? st : new Vector4(1, 1, 0, 0);

    public void EnableKeyword(string keyword) => (keywords ??= []).Add(keyword);
    public void DisableKeyword(string keyword) => keywords?.Remove(keyword);
    public bool IsKeywordEnabled(string keyword) => keywords?.Contains(keyword) ?? false;

    public override string ToString() => Name;
}
