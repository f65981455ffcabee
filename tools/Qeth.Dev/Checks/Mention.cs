using System.Text.RegularExpressions;

namespace Qeth.Dev;

enum ContentKind
{
    Text,
    Picture,
    Sound,

    /// <summary>An asset of any kind.</summary>
    Resource,
}

/// <summary>Code or data names a piece of content.</summary>
/// <param name="Id">A hole such as <c>{Int32}</c> stands for a part that is only known when the game runs.</param>
sealed partial record Mention(ContentKind Kind, string Id, string Place)
{
    /// <summary>The game does without it when it is missing.</summary>
    public bool IsOptional { get; init; }

    /// <summary>It may be needed before anything is downloaded.</summary>
    public bool MustBeBuiltIn { get; init; }

    [GeneratedRegex(@"\{\w+\}")]
    public static partial Regex Hole();
}
