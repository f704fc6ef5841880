using System.Xml.Linq;

namespace Haversack.Content.Art;

/// <summary>Cuts still pictures out of a rig's SVG, so that a character is drawn only once.</summary>
internal static class RigPictures
{
    private const string HeadBox = "-88 -258 190 190";

    public static string Whole(string rig) => Keep(XElement.Parse(rig), bone => !IsHidden(bone));

    /// <summary>A hero's head and all that hangs on it; <paramref name="face"/> is a hidden bone that replaces the usual face.</summary>
    public static string Head(string rig, string? face = null)
    {
        var root = XElement.Parse(rig);
        root.SetAttributeValue("viewBox", HeadBox);
        root.SetAttributeValue("width", null);
        root.SetAttributeValue("height", null);
        var parents = Bones(root).ToDictionary(Id, bone => (string?)bone.Attribute("data-parent"));
        return Keep(root, bone => IsOnHead(Id(bone)) && IsShown(bone));

        bool IsOnHead(string? bone) => bone is not null && (bone == "head" || IsOnHead(parents[bone]));

        bool IsShown(XElement bone) => Id(bone) is "eyes" or "face" ? face is null : !IsHidden(bone) || Id(bone) == face;
    }

    private static string Keep(XElement root, Func<XElement, bool> isKept)
    {
        Bones(root).Where(bone => !isKept(bone)).Remove();
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static IEnumerable<XElement> Bones(XElement root) => root.Elements(root.Name.Namespace + "g");

    private static string Id(XElement bone) => (string?)bone.Attribute("id") ?? throw new FormatException("A bone has no id.");

    private static bool IsHidden(XElement bone) => (bool?)bone.Attribute("data-hidden") ?? false;
}
