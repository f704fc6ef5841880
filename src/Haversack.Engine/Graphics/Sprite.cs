using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>An SVG picture. It is parsed when it is first drawn, so holding one costs next to nothing; all runs may share it.</summary>
public sealed partial class Sprite
{
    /// <summary>SVG units in one world unit. In the interface an SVG unit is a design pixel.</summary>
    public const float UnitsPerCell = 128;

    private readonly Lazy<Vector2> _size;
    private readonly Lazy<bool>? _isSoft;

    public Sprite(string name, string svg)
        : this(name, () => svg)
    {
    }

    /// <summary>A sprite whose SVG text is made only when it is needed.</summary>
    public Sprite(string name, Func<string> svg)
    {
        Name = name;
        var text = new Lazy<string>(svg);
        _size = new Lazy<Vector2>(() => ReadSize(text.Value));
        _isSoft = new Lazy<bool>(() => text.Value.Contains("data-soft=\"true\""));
        Picture = new SpritePicture(() => SpritePicture.Record(name, text.Value));
    }

    private Sprite(string name, SKPicture picture)
    {
        Name = name;
        _size = new Lazy<Vector2>(new Vector2(picture.CullRect.Width, picture.CullRect.Height));
        Picture = new SpritePicture(() => picture);
    }

    public string Name { get; }

    /// <summary>The size of the view box.</summary>
    public Vector2 Size => _size.Value;

    public Vector2 WorldSize => Size / UnitsPerCell;

    /// <summary>The edges that keep their size when the sprite is stretched; none for a plain picture.</summary>
    public Insets Border { get; init; }

    public bool IsSliced => Border != default;

    internal SpritePicture Picture { get; }

    /// <summary>In pixels. A picture without edges, marked <c>data-soft="true"</c>, looks the same from a small bitmap.</summary>
    internal int LargestSide => _isSoft is { Value: true } ? 256 : 6144;

    /// <summary>Parses the picture ahead of its first use, on any thread. Throws when the SVG is faulty.</summary>
    public void Prepare() => Picture.Parse();

    public override string ToString() => Name;

    internal static Sprite Of(string name, SKPicture picture, Insets border = default) => new(name, picture) { Border = border };

    [GeneratedRegex("""viewBox="\s*\S+[\s,]+\S+[\s,]+([\d.]+)[\s,]+([\d.]+)\s*["]""")]
    private static partial Regex ViewBox();

    private Vector2 ReadSize(string svg) => ViewBox().Match(svg) is { Success: true, Groups: var box }
        ? new Vector2(
            float.Parse(box[1].ValueSpan, CultureInfo.InvariantCulture),
            float.Parse(box[2].ValueSpan, CultureInfo.InvariantCulture))
        : throw new FormatException($"The sprite {Name} has no view box.");
}
