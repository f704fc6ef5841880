using System.Collections.Concurrent;
using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>
/// A shader (SkSL) with float properties, which are its uniforms. It is given points counted from the upper left of its rectangle,
/// and may also declare <c>uniform float2 size</c> and <c>uniform float4 tint</c>.
/// </summary>
public sealed class Material(string shaderSource)
{
    private static readonly ConcurrentDictionary<string, SKRuntimeEffect> Effects = new();
    private static readonly List<string> PropertyNames = [];

    private readonly Dictionary<int, float> _properties = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>A number that stands for the property in every material.</summary>
    public static int PropertyId(string name)
    {
        if (!PropertyNames.Contains(name))
        {
            PropertyNames.Add(name);
        }

        return PropertyNames.IndexOf(name);
    }

    public float GetFloat(int property) => _properties.GetValueOrDefault(property);

    public void SetFloat(int property, float value) => _properties[property] = value;

    internal SKShader CreateShader(Vector2 size)
    {
        var effect = Effects.GetOrAdd(shaderSource, Compile);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            uniforms[name] = name switch
            {
                "size" => (SKRuntimeEffectUniform)new SKPoint(size.X, size.Y),
                "tint" => new[] { Color.R, Color.G, Color.B, Color.A },
                _ => GetFloat(PropertyId(name)),
            };
        }

        return effect.ToShader(uniforms);
    }

    private static SKRuntimeEffect Compile(string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new FormatException($"A shader does not compile: {errors}");
}
