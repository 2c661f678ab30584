using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static FourSeats.Content.Pictures.SvgLibrary;

namespace FourSeats.Content.Pictures;

/// <summary>Makes a drawing a document of its own: pieces are copied in, parameters filled and paints brought along.</summary>
sealed partial class SvgFlattener
{
    const string Outline = "#4a2c22";
    const int DeepestUse = 24;

    readonly XElement definitions = new(Xmlns + "defs");
    readonly Dictionary<XElement, string> copiedIds = [];

    SvgFlattener() { }

    [GeneratedRegex(@"var\(\s*--([\w-]+)\s*(?:,\s*((?:[^()]|\((?:[^()]|\([^()]*\))*\))*))?\)")]
    private static partial Regex Variable { get; }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference { get; }

    /// <param name="closed">Where a source's padlock goes, for a drawing that also shows the source not open yet.</param>
    public static XElement Flatten(XElement drawing, SvgLibrary library, Rect? closed = null)
    {
        var flattener = new SvgFlattener();
        var scope = new Scope(library, [], 0);
        var copy = flattener.Copy(drawing, scope);
        var body = new XElement(
            Xmlns + "g",
            new XAttribute("stroke", Outline),
            new XAttribute("stroke-width", 4),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            closed is { } around ? flattener.Closed(copy, around, scope) : copy
        );
        StraightStrokes.Mend(body, flattener.definitions);
        return new XElement(Xmlns + "svg", flattener.definitions, body);
    }

    /// <summary>
    /// The drawing as it is at a level, and at level 0 greyed with a padlock over its middle, as a locked machine
    /// shows one: the source is there, and opens later.
    /// </summary>
    IEnumerable<XElement> Closed(XElement open, Rect around, Scope scope)
    {
        const string Grey = "-closed";
        definitions.Add(
            new XElement(
                Xmlns + "filter",
                new XAttribute("id", Grey),
                new XAttribute("color-interpolation-filters", "sRGB"),
                new XElement(
                    Xmlns + "feColorMatrix",
                    new XAttribute("type", "matrix"),
                    // The renderer reads the offsets of the last column in 255ths.
                    new XAttribute(
                        "values",
                        ".1 .3 .03 0 .0017  .1 .3 .03 0 .0018  .1 .3 .03 0 .002  0 0 0 1 0"
                    )
                )
            )
        );
        var middle = (around.Min + around.Max) / 2;
        var scale = Math.Clamp(Math.Min(around.Size.X, around.Size.Y) / LockSize, 0.3f, 0.8f);
        var lockUse = new XElement(
            Xmlns + "use",
            new XAttribute("href", $"#{Padlock}"),
            new XAttribute(
                "transform",
                FormattableString.Invariant($"translate({middle.X} {-middle.Y}) scale({scale})")
            )
        );
        return
        [
            new XElement(Xmlns + "g", new XAttribute(Picture.ConditionAttribute, "1+"), open),
            new XElement(
                Xmlns + "g",
                new XAttribute(Picture.ConditionAttribute, "0"),
                new XElement(Xmlns + "g", new XAttribute("filter", $"url(#{Grey})"), new XElement(open)),
                Copy(lockUse, scope)
            ),
        ];
    }

    /// <summary>The kit's padlock, which a folder without the kit lacks.</summary>
    public const string Padlock = "kit-lock";

    /// <summary>How much room the padlock takes at its own size, and twice as much around it.</summary>
    const float LockSize = 150;

    XElement Copy(XElement source, Scope scope)
    {
        var kind = source.Name.LocalName;
        if (kind is "text" or "image" or "script" or "foreignObject")
            throw Error(source, $"<{kind}> is not allowed: words are labels, and everything else is drawn");
        var copy = new XElement(kind == "use" ? Xmlns + "g" : source.Name);
        var attributes = source
            .Attributes()
            .Where(a => !a.IsNamespaceDeclaration)
            .Select(a => (Name: a.Name.LocalName, a.Value));
        var (outer, link) = (scope, (string?)null);
        foreach (
            var (name, value) in Styles(source)
                .Where(style => style.Name.StartsWith("--", StringComparison.Ordinal))
        )
            scope = scope with { Values = scope.Values.SetItem(name[2..], Fill(source, value, outer)) };
        foreach (var (name, text) in attributes.Concat(Styles(source)))
        {
            if (name is "id" or "style" || name.StartsWith("--", StringComparison.Ordinal))
                continue;
            var value = Fill(source, text, scope);
            if (name == "href")
                link = value.TrimStart('#');
            else
                copy.SetAttributeValue(name, value);
        }

        if (kind == "use")
            Inline(source, copy, link ?? throw Error(source, "<use> has no href"), scope);
        else if (link is not null)
            copy.SetAttributeValue("href", $"#{Define(source, link, scope)}");
        copy.Add(source.Elements().Select(child => Copy(child, scope)));
        return copy;
    }

    void Inline(XElement use, XElement group, string id, Scope scope)
    {
        if (scope.Depth > DeepestUse)
            throw Error(use, $"'{id}' uses itself");
        var (x, y) = (group.Attribute("x"), group.Attribute("y"));
        if (x is not null || y is not null)
            group.SetAttributeValue(
                "transform",
                $"{(string?)group.Attribute("transform")} translate({x?.Value ?? "0"} {y?.Value ?? "0"})"
            );
        x?.Remove();
        y?.Remove();
        group.Add(Copy(Find(use, id, scope), scope with { Depth = scope.Depth + 1 }));
    }

    /// <summary>Brings a gradient, clip path or the like into the document, and answers its id there.</summary>
    string Define(XElement user, string id, Scope scope)
    {
        var definition = Find(user, id, scope);
        if (copiedIds.TryGetValue(definition, out var copiedId))
            return copiedId;
        copiedIds[definition] = copiedId = $"-{copiedIds.Count}";
        var copy = Copy(definition, scope);
        copy.SetAttributeValue("id", copiedId);
        definitions.Add(copy);
        return copiedId;
    }

    /// <summary>A drawing that overrides an inherited one may build on it by using its own id.</summary>
    static XElement Find(XElement user, string id, Scope scope)
    {
        var found = scope.Library.Find(id);
        while (found is var (element, home) && user.Ancestors().Contains(element))
            found = home.Parent?.Find(id);
        return found?.Element ?? throw Error(user, $"nothing has the id '{id}'");
    }

    string Fill(XElement source, string text, Scope scope)
    {
        text = Variable.Replace(
            text,
            match =>
                scope.Values.GetValueOrDefault(match.Groups[1].Value)
                ?? (
                    match.Groups[2].Success
                        ? Fill(source, match.Groups[2].Value.Trim(), scope)
                        : throw Error(source, $"--{match.Groups[1]} has no value and no default")
                )
        );
        // Ids that start with a hyphen are the document's own: they come from a parameter that was filled before.
        return Reference.Replace(
            text,
            match =>
                match.Groups[1].Value is ['-', ..]
                    ? match.Value
                    : $"url(#{Define(source, match.Groups[1].Value, scope)})"
        );
    }

    static IEnumerable<(string Name, string Value)> Styles(XElement element) =>
        ((string?)element.Attribute("style") ?? "")
            .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(style =>
                style.Split(':', 2, StringSplitOptions.TrimEntries) is [var name, var value]
                    ? (name, value)
                    : throw Error(element, $"'{style}' is no style")
            );

    readonly record struct Scope(SvgLibrary Library, ImmutableDictionary<string, string> Values, int Depth);
}
