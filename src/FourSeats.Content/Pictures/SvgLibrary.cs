using System.Xml;
using System.Xml.Linq;
using FourSeats.Content.Sources;

namespace FourSeats.Content.Pictures;

/// <summary>The SVG elements with an id that a folder can refer to: its own, then those it inherits.</summary>
public sealed class SvgLibrary
{
    public static readonly XNamespace Xmlns = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> elements = [];
    readonly List<XElement> drawings = [];

    /// <param name="files">The names and texts of the folder's SVG files.</param>
    /// <param name="parent">The library of the folder inherited from.</param>
    public SvgLibrary(IEnumerable<(string Name, string Text)> files, SvgLibrary? parent)
    {
        Parent = parent;
        foreach (var root in files.Select(file => Parse(file.Name, file.Text)))
        {
            foreach (var element in root.Descendants().Where(e => e.Attribute("id") is not null))
            {
                if (!elements.TryAdd(IdOf(element), element))
                    throw Error(
                        element,
                        $"the id '{IdOf(element)}' is also used in {Path.GetFileName(FileOf(elements[IdOf(element)]))}"
                    );
            }
            drawings.AddRange(root.Elements(Xmlns + "g").Where(e => e.Attribute("id") is not null));
        }
    }

    public SvgLibrary? Parent { get; }

    /// <summary>The folder's own drawings.</summary>
    public IReadOnlyList<XElement> Drawings => drawings;

    public static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "";

    public static ContentException Error(XElement element, string reason) =>
        new(FileOf(element), ((IXmlLineInfo)element).LineNumber, reason);

    /// <summary>The element of an id, and the library in which its own references are looked up.</summary>
    public (XElement Element, SvgLibrary Home)? Find(string id) =>
        elements.TryGetValue(id, out var element) ? (element, this) : Parent?.Find(id);

    /// <summary>Whether a picture name finds a drawing.</summary>
    public bool HasPicture(string name) =>
        drawings.Select(IdOf).Any(id => name == id || name.StartsWith(id + "_", StringComparison.Ordinal))
        || Parent?.HasPicture(name) == true;

    static string FileOf(XElement element) => element.Document?.Annotation<string>() ?? "";

    static XElement Parse(string name, string text)
    {
        try
        {
            var document = XDocument.Parse(text, LoadOptions.SetLineInfo);
            document.AddAnnotation(name);
            return document.Root is { } root && root.Name == Xmlns + "svg"
                ? root
                : throw new ContentException(name, 1, $"the root must be <svg xmlns=\"{Xmlns}\">");
        }
        catch (XmlException e)
        {
            throw new ContentException(name, e.LineNumber, e.Message);
        }
    }
}
