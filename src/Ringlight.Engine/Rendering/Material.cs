namespace Ringlight.Engine.Rendering;

/// <summary>Named parameters. The renderer has no shaders, so a kind of material turns its parameters into geometry.</summary>
public class Material
{
    Dictionary<string, Vector4> _parameters = [];

    public bool Has(string name) => _parameters.ContainsKey(name);

    public Vector4 GetVector(string name) => _parameters.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetVector(string name, Vector4 value) => _parameters[name] = value;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._parameters = new(_parameters);
        return copy;
    }

    /// <summary>Reshapes a graphic's mesh, or changes how it is drawn, just before it is drawn.</summary>
    public virtual void Apply(Mesh mesh, ref DrawContext context) { }
}
