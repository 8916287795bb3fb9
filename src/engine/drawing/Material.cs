using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>
/// A shader that a sprite is drawn through, and the values of its float properties. The SkSL source may use
/// <c>image</c> (the sprite, in its pixels) and <c>size</c>, and declares each property as a float uniform.
/// </summary>
public sealed class Material
{
    private readonly Lazy<SKRuntimeEffect> effect;
    private readonly Dictionary<string, float> properties;

    public Material(string source)
    {
        properties = [];
        effect = new(() => SKRuntimeEffect.CreateShader("uniform shader image; uniform float2 size;\n" + source, out string errors)
            ?? throw new InvalidOperationException($"A material does not compile: {errors}"));
    }

    private Material(Material original) => (effect, properties) = (original.effect, new(original.properties));

    internal long Revision { get; private set; }

    /// <summary>The same shader with values of its own.</summary>
    public Material Copy() => new(this);

    public float GetFloat(string name) => properties.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) != value)
        {
            properties[name] = value;
            Revision++;
            Screen.Invalidate();
        }
    }

    /// <summary>Wraps an image's shader, and takes it over.</summary>
    internal SKShader Apply(SKShader image, SKSize size)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect.Value);
        foreach (string name in effect.Value.Uniforms)
        {
            uniforms[name] = name == "size" ? size : GetFloat(name);
        }

        using var children = new SKRuntimeEffectChildren(effect.Value) { ["image"] = image };
        SKShader shader = effect.Value.ToShader(uniforms, children);
        image.Dispose();
        return shader;
    }
}
