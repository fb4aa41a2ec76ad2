/*
 * Keeps a material's named floats, colours, textures, tags and keywords in separate tables, each
 * created by its first write. Two reserved names bypass the tables and reach the Color and Texture
 * properties, so both routes see one value. Reading an unset name gives a default instead of
 * failing, and Copy duplicates each table so that later writes stay with one material.
 */
namespace ScrapPress.Engine;

// Values by name, for shaders with settings of their own. Most materials have none, so the tables are made on demand.
public sealed partial class Material
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    private Dictionary<string, float>? floats;
    private Dictionary<string, Color>? colors;
    private Dictionary<string, Texture?>? textures;
    private Dictionary<string, string>? tags;
    private HashSet<string>? keywords;

    /// <summary>
    /// The reserved names count as present even while Texture is null, and so does a name stored
    /// with a null texture. Tags and keywords are not searched.
    /// </summary>
    public bool Has(string property) =>
        property is ColorProperty or TextureProperty
        || floats?.ContainsKey(property) == true
        || colors?.ContainsKey(property) == true
        || textures?.ContainsKey(property) == true;

    public float GetFloat(string property) => floats?.GetValueOrDefault(property) ?? 0f;

    public void SetFloat(string property, float value) => (floats ??= [])[property] = value;

    /// <summary>
    /// The fallback applies only while there is no table; a name missing from an existing table
    /// gives the type's default value.
    /// </summary>
    public Color GetColor(string property) =>
        property == ColorProperty ? Color : colors?.GetValueOrDefault(property) ?? Color.Clear;

    public void SetColor(string property, Color value)
    {
        if (property == ColorProperty)
        {
            Color = value;
        }
        else
        {
            (colors ??= [])[property] = value;
        }
    }

    public Texture? GetTexture(string property) =>
        property == TextureProperty ? Texture : textures?.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value)
    {
        if (property == TextureProperty)
        {
            Texture = value;
        }
        else
        {
            (textures ??= [])[property] = value;
        }
    }

    public string GetTag(string tag) => tags?.GetValueOrDefault(tag) ?? "";

    public void SetTag(string tag, string value) => (tags ??= [])[tag] = value;

    public bool HasKeyword(string keyword) => keywords?.Contains(keyword) == true;

    public void SetKeyword(string keyword, bool on)
    {
        if (on)
        {
            (keywords ??= []).Add(keyword);
        }
        else
        {
            // Removing never creates the set, since a missing set already means off.
            keywords?.Remove(keyword);
        }
    }
}
