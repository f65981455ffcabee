/*
 * Collects definitions, mentions and faults, and works out from them what is missing, defined
 * twice or unused. Define, Note and Report only add to concurrent bags, so checks may run side by
 * side; Faults and Unused read the bags and give the full picture only after the adding is done.
 * Both match mentions to definitions through Named, and both sort through InOrder, as a bag
 * promises no order.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Qeth.Dev;

/// <summary>What the checks find, side by side: what exists, what is named, and what is wrong in itself.</summary>
sealed class Findings
{
    readonly ConcurrentBag<Definition> definitions = [];
    readonly ConcurrentBag<Mention> mentions = [];
    readonly ConcurrentBag<Fault> faults = [];

    public void Define(Definition definition) => definitions.Add(definition);

    public void Note(Mention mention) => mentions.Add(mention);

    public void Report(string place, string problem) => faults.Add(new(place, problem));

    public List<Fault> Faults()
    {
        var byId = definitions.ToLookup(definition => definition.Id);
        var unmet = mentions.Distinct().Select(mention => FaultOf(mention, [.. Named(mention, byId)]));
        return InOrder(faults.Concat(Duplicates()).Concat(unmet.OfType<Fault>()));
    }

    public List<Fault> Unused()
    {
        var byId = definitions.ToLookup(definition => definition.Id);
        // A mention with holes counts as naming all the definitions that it matches, so one such
        // mention can keep many from being reported.
        var unused = definitions.Except(mentions.SelectMany(mention => Named(mention, byId)));
        return InOrder(unused.Select(definition => new Fault(definition.Place, $"nothing names '{definition.Id}'")));
    }

    static List<Fault> InOrder(IEnumerable<Fault> faults) =>
        [.. faults.Distinct().OrderBy(fault => fault.ToString(), StringComparer.Ordinal)];

    static Fault? FaultOf(Mention mention, List<Definition> named)
    {
        var subject = $"the {mention.Kind.ToString().ToLowerInvariant()} '{mention.Id}'";
        // A single match is enough for a mention to be met, but where it must be built in, all the
        // matches have to be.
        if (named.Count == 0)
            return mention.IsOptional ? null : new(mention.Place, $"{subject} is missing");
        if (mention.MustBeBuiltIn && named.Any(definition => !definition.IsBuiltIn))
            return new(mention.Place, $"{subject} is needed before any download, but is not built in");
        return null;
    }

    static IEnumerable<Definition> Named(Mention mention, ILookup<string, Definition> byId)
    {
        // A single piece means that the id has no hole, and the lookup answers directly without
        // trying a pattern on each id.
        var pieces = Mention.Hole().Split(mention.Id);
        if (pieces.Length == 1)
            return byId[mention.Id].Where(definition => definition.Is(mention.Kind));
        // Each hole stands for one or more letters, digits or underscores. The pieces "girl_" and
        // "_voice" match girl_7_voice but not girl__voice. Escape keeps a dot in an id from
        // matching any character, and the anchors rule out ids that merely contain the name.
        var pattern = new Regex($"^{string.Join("[A-Za-z0-9_]+", pieces.Select(Regex.Escape))}$");
        return byId.Where(same => pattern.IsMatch(same.Key))
            .SelectMany(same => same)
            .Where(definition => definition.Is(mention.Kind));
    }

    // Texts and assets are looked up apart, so a key may be an asset's id as well.
    IEnumerable<Fault> Duplicates() =>
        from definition in definitions.OrderBy(definition => definition.Place, StringComparer.Ordinal)
        group definition by (definition.IsText, definition.Id) into same
        from repeat in same.Skip(1)
        select new Fault(repeat.Place, $"'{repeat.Id}' is also defined at {same.First().Place}");
}
