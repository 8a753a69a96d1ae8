namespace Hollowspire.Engine.Graphics;

/// <summary>A fragment shader from content/shaders, named without its extension, and the values of its uniforms.</summary>
public sealed class Material(string shader)
{
    private readonly Dictionary<string, Vector4> _properties = [];

    public string Shader => shader;

    public bool Has(string name) => _properties.ContainsKey(name);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Vector4 value) => _properties[name] = value;

    /// <summary>The value of a property; zero when it was never set.</summary>
    public Vector4 GetVector(string name) => _properties.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        Vector4 value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }
}
