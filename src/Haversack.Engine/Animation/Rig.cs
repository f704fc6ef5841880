/*
 * Splits an SVG picture into bones that poses can move one by one. The constructor reads the view
 * box and ground point first, since every later point is measured from them, then collects all
 * names, builds the bones and checks their tree. Parents are kept as indices into the bone array,
 * with -1 ending the chain at the root bone. Pictures are made only on demand, so a faulty drawing
 * can surface after construction.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Haversack.Engine.Animation;

/// <summary>
/// The bones of an SVG picture whose root names the ground point (<c>data-origin</c>). Each top-level group is a bone, with an id,
/// <c>data-pivot</c>, <c>data-parent</c> and <c>data-hidden</c>. The rig's space has the picture's units, from the ground point with y up.
/// </summary>
internal sealed class Rig
{
    private const string RootBone = "root";

    private readonly List<string> _names;
    private readonly Vector2 _origin;

    public Rig(string svg)
    {
        var root = XElement.Parse(svg);
        var box = Numbers(root, "viewBox", 4) ?? throw new FormatException("The rig has no view box.");
        // Without a data-origin the ground point is the middle of the bottom edge: a view box of 0
        // 0 100 200 gives (50, 200), and bounds from (-50, 0) to (50, 200).
        _origin = Point(root, "data-origin") ?? new Vector2(box[0] + (box[2] / 2), box[1] + box[3]);
        Bounds = new Rect(FromPicture(new Vector2(box[0], box[1] + box[3])), FromPicture(new Vector2(box[0] + box[2], box[1])));
        root.SetAttributeValue("width", box[2]);
        root.SetAttributeValue("height", box[3]);

        var groups = root.Elements(root.Name.Namespace + "g").ToList();
        // All names come before any bone, in the same order as the bones, so a group may hang on
        // one that is drawn after it.
        _names = [RootBone, .. groups.Select(group => (string?)group.Attribute("id") ?? throw new FormatException("A bone has no id."))];
        Bones = [new Bone(RootBone, -1, Vector2.Zero, IsHidden: false, new(() => null)), .. groups.Select(ReadBone)];
        CheckTree();
    }

    /// <summary>From back to front, after the root bone.</summary>
    public Bone[] Bones { get; }

    public Rect Bounds { get; }

    /// <summary>-1 when there is no such bone.</summary>
    public int IndexOf(string bone) => _names.IndexOf(bone);

    /// <summary>
    /// Null when the attribute is missing, so callers can fall back; a wrong count throws.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        var words = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words is null ? null
            : words.Length == count ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw new FormatException($"{element.Attribute(attribute)} must hold {count} numbers.");
    }

    private static Vector2? Point(XElement element, string attribute) => Numbers(element, attribute, 2) is { } xy ? new Vector2(xy) : null;

    private Vector2 FromPicture(Vector2 point) => new(point.X - _origin.X, _origin.Y - point.Y);

    private Bone ReadBone(XElement group, int index)
    {
        // The root bone takes index 0, which shifts each group by one.
        var name = _names[index + 1];
        var parent = IndexOf((string?)group.Attribute("data-parent") ?? RootBone);
        if (parent < 0)
        {
            throw new FormatException($"The bone {name} hangs on a bone that does not exist.");
        }

        var root = group.Parent!;
        // The bone's picture keeps the root's attributes and definitions, so it shares the whole
        // picture's view box and its references to definitions still resolve.
        var svg = new XElement(root.Name, root.Attributes(), root.Elements(root.Name.Namespace + "defs"), group)
            .ToString(SaveOptions.DisableFormatting);
        var pivot = FromPicture(Point(group, "data-pivot") ?? _origin);
        return new Bone(name, parent, pivot, (bool?)group.Attribute("data-hidden") ?? false, new(() => new Sprite(name, svg).Trim(Bounds)));
    }

    /// <summary>
    /// A chain without a loop has at most as many bones as the rig, so a longer walk proves a loop,
    /// which would keep Pose.Place from ending. A repeated name is found because IndexOf returns
    /// its first holder.
    /// </summary>
    private void CheckTree()
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var depth = 0;
            for (var bone = i; bone >= 0 && depth <= Bones.Length; bone = Bones[bone].Parent)
            {
                depth++;
            }

            if (depth > Bones.Length || IndexOf(Bones[i].Name) != i)
            {
                throw new FormatException($"The bone {Bones[i].Name} is named twice or hangs on itself.");
            }
        }
    }
}
