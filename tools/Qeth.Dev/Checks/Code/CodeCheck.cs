/*
 * Follows strings through the source to the methods that look content up, and notes each one as a
 * mention of the content it names. StringFlow supplies the text and origin of what arrives at a
 * way in. A text may be a pattern with holes, such as "girl_{Int32}", which FillHoles turns into
 * the ids that the design or an enum allows. Texts that are nothing but holes, and content that
 * the backend generates, are passed over.
 */
using Microsoft.CodeAnalysis;
using Qeth.Backend.Design;
using Qeth.Game.Sound;
using Qeth.Game.VFX;

namespace Qeth.Dev;

/// <summary>Finds the content that the code names: whatever string can reach one of the ways into the content.</summary>
static class CodeCheck
{
    /// <summary>The methods whose first parameter is a key or an id.</summary>
    static readonly WayIn[] WaysIn =
    [
        new(typeof(LocalizationManager), nameof(LocalizationManager.GetLocalizedText), ContentKind.Text),
        new(typeof(LocalizationManager), nameof(LocalizationManager.HasText), ContentKind.Text, IsOptional: true),
        new(typeof(Locale), nameof(Locale.Get), ContentKind.Text),
        new(typeof(Locale), nameof(Locale.Format), ContentKind.Text),
        new(typeof(Art), nameof(Art.Sprite), ContentKind.Picture),
        new(typeof(Art), nameof(Art.OptionalSprite), ContentKind.Picture, IsOptional: true),
        new(typeof(SoundManager), nameof(SoundManager.PlaySound), ContentKind.Sound),
        new(typeof(SoundManager), nameof(SoundManager.PlayMusic), ContentKind.Sound),
        new(typeof(AudioSourceWrapper), ".ctor", ContentKind.Sound),
        new(typeof(VisualEffectManager), nameof(VisualEffectManager.SpawnFX), ContentKind.Resource),
        new(typeof(VisualEffectManager), nameof(VisualEffectManager.Prepare), ContentKind.Resource),
        new(typeof(ResourceManager), nameof(ResourceManager.GetResource), ContentKind.Resource),
        new(typeof(ResourceManager), nameof(ResourceManager.GetResourceAsync), ContentKind.Resource),
        new(typeof(BuiltInResources), nameof(BuiltInResources.Require), ContentKind.Resource),
    ];

    /// <summary>The code that can be on screen before the first download: the loading screen and system popups.</summary>
    static readonly string[] BeforeDownload =
    [
        "src/Qeth.Desktop/Hosting/",
        "src/Qeth.Game/Core/StartUp/",
        "src/Qeth.Game/Data/Bundles/",
        "src/Qeth.Game/Server/",
        "src/Qeth.Game/UI/Kit/",
        "src/Qeth.Game/UI/Loading/",
        "src/Qeth.Game/UI/Popups/",
        "src/Qeth.Game/UI/SystemPopups/UI",
        "src/Qeth.Game/UI/Tooltips/UI",
        "src/Qeth.Game/UI/Widgets/UIProgressBar",
        "src/Qeth.Game/UI/Widgets/UISoundButton",
    ];

    /// <summary>The backend makes these while it packs the bundles.</summary>
    static readonly string[] Generated = ["localization", ResourceDatabase.DownloadedId];

    public static void Run(Checkout checkout, Findings findings, GameDesign? design)
    {
        var flow = new StringFlow(SourceCode.Read(checkout), symbol => WayInOf(symbol) is not null);
        foreach (var (parameter, (text, origin)) in flow.Arrivals().Where(found => IsSpeltInCode(found.Spelling.Text)))
        {
            // The parameter passed the same test when the flow was built, so it has a way in.
            // Roslyn counts lines from zero, hence the 1 added for the report.
            var (wayIn, at) = (WayInOf(parameter)!, origin.GetLocation().GetLineSpan());
            // The place is where the string is spelt, not where the lookup is called. So a name
            // written in start-up code must be built in, even if it is passed on to a method
            // elsewhere.
            var mention = new Mention(wayIn.Kind, text, $"{at.Path}:{at.StartLinePosition.Line + 1}")
            {
                IsOptional = wayIn.IsOptional,
                MustBeBuiltIn = BeforeDownload.Any(at.Path.StartsWith),
            };
            // Without a design the pattern is noted as it stands, holes and all.
            foreach (var id in design is null ? [text] : FillHoles(text, design))
                findings.Note(mention with { Id = id });
        }
    }

    /// <summary>
    /// Matches by the plain names of type and method, so every overload whose first parameter is a
    /// string counts. A method that takes its key in another position is not found.
    /// </summary>
    static WayIn? WayInOf(ISymbol symbol) =>
        symbol is IParameterSymbol { Ordinal: 0, Type.SpecialType: SpecialType.System_String }
            ? Array.Find(
                WaysIn,
                way => way.Method == symbol.ContainingSymbol.Name && way.Owner.Name == symbol.ContainingType.Name
            )
            : null;

    // A name that is all hole comes from design data, which is checked by itself.
    static bool IsSpeltInCode(string text) => Mention.Hole().Replace(text, "").Length > 0 && !Generated.Contains(text);

    /// <summary>Every id that a pattern must give. For a hole that is not known here, any one match will do.</summary>
    static IEnumerable<string> FillHoles(string pattern, GameDesign design)
    {
        // The first context found in the pattern decides, and only its kind of hole is filled.
        // "{Int32}" alone does not say whose number it is, so the words before it are part of the
        // match. With girls 1 and 2, "girl_{Int32}_face" gives girl_1_face and girl_2_face.
        var zones = design.Zones.Select(zone => zone.Id);
        var powerUps = design.Items.Where(item => item.Type == ItemType.PowerUp);
        return Fill("girl_{Int32}", design.Girls.Select(girl => girl.Id))
            ?? Fill("zone_{Int32}", zones)
            ?? Fill("{ZoneType}", zones)
            ?? Fill("{DayTimeType}", Enum.GetValues<DayTimeType>())
            ?? Fill("{LocalizationLanguage}", Enum.GetValues<LocalizationLanguage>())
            ?? Fill("back_zone_{GemType}", design.Girls.Select(girl => girl.Likes))
            ?? Fill("{String}_tooltip_mod", powerUps.Select(item => item.TitleKey))
            ?? [pattern];

        // Null means that the context is absent and lets the next one be tried. An empty list of
        // values is not null: it ends the search and gives no ids.
        IEnumerable<string>? Fill<T>(string holeInContext, IEnumerable<T> values)
        {
            // Only the hole is replaced, so the words around it stay in the id. Values are put in
            // lower case, which turns an enum's name into the form that ids must have.
            var hole = Mention.Hole().Match(holeInContext).Value;
            return pattern.Contains(holeInContext)
                ? values.Select(value => pattern.Replace(hole, $"{value}".ToLowerInvariant()))
                : null;
        }
    }

    /// <summary>
    /// Owner and Method are given by typeof and nameof where possible, so renaming a method breaks
    /// the build instead of silently dropping its mentions. Constructors have to be spelt ".ctor",
    /// the name Roslyn gives them.
    /// </summary>
    sealed record WayIn(Type Owner, string Method, ContentKind Kind, bool IsOptional = false);
}
