namespace Qeth.Dev;

/// <summary>A row of a text table, or an asset's file.</summary>
sealed record Definition(ContentKind Kind, string Id, string Place, bool IsBuiltIn)
{
    public bool IsText => Kind == ContentKind.Text;

    public bool Is(ContentKind kind) => kind == Kind || (kind == ContentKind.Resource && !IsText);
}
