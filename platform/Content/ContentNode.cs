/*
 * Turns the text of one YAML file into a tree that callers query by kind. Parse pulls events from
 * the parser through the recursive Read, which builds a node and then fills in its children.
 * Exactly one of Word, Items and Entries is set on a node, and AsWord, AsList and AsMap throw when
 * the wrong one is asked for. Mistakes surface as a ContentException with the file and a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace TurfToss.Platform.Content;

/// <summary>A word, a list or a map of a YAML file, which remembers where it stands.</summary>
internal sealed class ContentNode(string file, int line)
{
    public string? Word { get; private init; }

    public List<ContentNode>? Items { get; private init; }

    public List<(ContentNode Key, ContentNode Value)>? Entries { get; private init; }

    /// <summary>Nothing was written, or an unquoted null.</summary>
    public bool IsNull { get; private init; }

    public string File => file;

    /// <summary>
    /// Find gives a default pair when no key matches, so a missing key yields null, as does asking
    /// a word or a list.
    /// </summary>
    public ContentNode? this[string key] => Entries?.Find(entry => entry.Key.Word == key).Value;

    public static ContentNode Parse(string file, string text)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            // A file that is blank or holds only comments has a stream but no document.
            if (!parser.TryConsume<DocumentStart>(out _))
                throw new ContentException(file, 1, "the file is empty");
            return Read(file, parser, []);
        }
        catch (YamlException failure)
        {
            throw new ContentException(file, (int)failure.Start.Line, failure.Message);
        }
    }

    public ContentException Error(string problem) => new(file, line, problem);

    /// <summary>
    /// An unquoted null or an empty value passes, and gives its text as written.
    /// </summary>
    public string AsWord() => Word ?? throw Error("expected a single value here, not a list or a map");

    public List<ContentNode> AsList() => IsNull ? [] : Items ?? throw Error($"expected a list, found {this}");

    public List<(ContentNode Key, ContentNode Value)> AsMap() =>
        IsNull ? [] : Entries ?? throw Error($"expected 'name: value' pairs, found {this}");

    /// <summary>
    /// Only absence throws: "layers:" with nothing after it is present, and AsList then gives an
    /// empty list.
    /// </summary>
    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, _) in AsMap())
        {
            if (!keys.Contains(key.AsWord()))
                throw key.Error($"unknown key {key}");
        }
    }

    public override string ToString() => Word is not null ? $"'{Word}'" : Items is not null ? "a list" : "a map";

    private static ContentNode Read(string file, Parser parser, Dictionary<AnchorName, ContentNode> anchors)
    {
        int line = (int)parser.Current!.Start.Line;
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            // An alias yields the very node that was anchored, so errors in it name the anchor's
            // line.
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, line, $"unknown anchor '{alias.Value}'");
        }

        var start = parser.Consume<NodeEvent>();
        var node = start switch
        {
            Scalar scalar => new ContentNode(file, line)
            {
                Word = scalar.Value,
                IsNull = scalar is { Style: ScalarStyle.Plain, Value: "" or "null" },
            },
            SequenceStart => new ContentNode(file, line) { Items = [] },
            _ => new ContentNode(file, line) { Entries = [] },
        };
        while (node.Items is not null && !parser.TryConsume<SequenceEnd>(out _))
            node.Items.Add(Read(file, parser, anchors));
        while (node.Entries is not null && !parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(file, parser, anchors);
            if (node[key.AsWord()] is not null)
                throw key.Error($"{key} is given twice");
            node.Entries.Add((key, Read(file, parser, anchors)));
        }

        // Stored only once its children are read, so an alias inside its own anchor is unknown and
        // no node can contain itself.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }
}
