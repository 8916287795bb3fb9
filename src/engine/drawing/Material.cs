using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>
/// A shader that a sprite is drawn through, and the values of its float properties. The SkSL source may use
/// <c>image</c> (the sprite, in its pixels) and <c>size</c>, and declares each property as a float uniform.
/// </summary>
public sealed class Material
{
    private readonly Lazy<SKRuntimeEffect> _effect;
    private readonly Dictionary<string, float> _properties;

    public Material(string source)
    {
        _properties = [];
        _effect = new(() => SKRuntimeEffect.CreateShader("uniform shader image; uniform float2 size;\n" + source, out var errors)
            ?? throw new InvalidOperationException($"A material does not compile: {errors}"));
    }

    private Material(Material original) => (_effect, _properties) = (original._effect, new(original._properties));

    internal long Revision { get; private set; }

    /// <summary>The same shader with values of its own.</summary>
    public Material Copy() => new(this);

    public float GetFloat(string name) => _properties.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) != value)
        {
            _properties[name] = value;
            Revision++;
            Screen.Invalidate();
        }
    }

    /// <summary>Wraps an image's shader, and takes it over.</summary>
    internal SKShader Apply(SKShader image, SKSize size)
    {
        using var uniforms = new SKRuntimeEffectUniforms(_effect.Value);
        foreach (var name in _effect.Value.Uniforms)
        {
            uniforms[name] = name == "size" ? size : GetFloat(name);
        }

        using var children = new SKRuntimeEffectChildren(_effect.Value) { ["image"] = image };
        var shader = _effect.Value.ToShader(uniforms, children);
        image.Dispose();
        return shader;
    }
}
