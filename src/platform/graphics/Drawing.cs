using System.Globalization;
using System.Xml.Linq;

namespace Greenwarden.Platform;

/// <summary>One named group of a drawing. The pivot is in SVG pixels.</summary>
public sealed record Part(string Name, Sprite Sprite, Vector2 Pivot, string? Parent, bool IsHidden);

/// <summary>
/// An SVG file: one picture, or a set of them in its top-level groups with an id.
/// A rig's groups stand in their rest pose and carry data-pivot="x y", and perhaps data-parent and data-hidden.
/// A sheet's groups are each drawn about their own origin and carry data-box="x y width height" (or take the root's);
/// their transform only lays the sheet out. data-detail and data-repeats set the sprite's options.
/// </summary>
public sealed class Drawing
{
    readonly Dictionary<string, Part> byName;

    public Drawing(string name, string svg)
    {
        var root = XElement.Parse(svg);
        var view = BoxOf(root, "viewBox") ?? throw new FormatException($"{name} has no viewBox.");
        var inherited = root.Attributes().Where(a => !a.IsNamespaceDeclaration && a.Name.LocalName is not ("viewBox" or "width" or "height"));
        var defs = root.Elements().Where(e => e.Name.LocalName is "defs" or "style").ToArray();

        Name = name;
        Whole = Picture(name, view, root, [.. root.Elements().Except(defs)]);
        Parts = [.. root.Elements().Where(e => e.Name.LocalName == "g" && e.Attribute("id") != null).Select(PartOf)];
        byName = Parts.ToDictionary(part => part.Name);

        Part PartOf(XElement group)
        {
            var cell = BoxOf(group, "data-box") ?? BoxOf(root, "data-box");
            var own = new XElement(group);
            if (cell != null) own.Attribute("transform")?.Remove();
            var id = (string)group.Attribute("id")!;
            var pivot = Numbers(group, "data-pivot") is [var x, var y] ? new Vector2(x, y) : default;
            return new(id, Picture($"{name}#{id}", cell ?? view, group, [own]), pivot,
                (string?)group.Attribute("data-parent"), group.Attribute("data-hidden") != null);
        }

        Sprite Picture(string title, Rect box, XElement options, XElement[] content)
        {
            var markup = string.Concat(defs.Append(new XElement(root.Name.Namespace + "g", inherited, content))
                .Select(element => element.ToString(SaveOptions.DisableFormatting)));
            return new(title, box, () => markup)
            {
                Detail = Numbers(options, "data-detail") is [var detail] ? detail : null,
                Repeats = options.Attribute("data-repeats") != null,
            };
        }
    }

    public string Name { get; }
    public Sprite Whole { get; }

    /// <summary>The named groups, back to front.</summary>
    public IReadOnlyList<Part> Parts { get; }

    public Sprite this[string part] =>
        byName.GetValueOrDefault(part)?.Sprite ?? throw new KeyNotFoundException($"{Name} has no group \"{part}\".");

    public static implicit operator Sprite(Drawing drawing) => drawing.Whole;

    public bool Has(string part) => byName.ContainsKey(part);

    static Rect? BoxOf(XElement element, string attribute) =>
        Numbers(element, attribute) is [var x, var y, var width, var height] ? new(x, y, x + width, y + height) : null;

    static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
