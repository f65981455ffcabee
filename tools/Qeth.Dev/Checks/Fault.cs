namespace Qeth.Dev;

/// <param name="Place">The file, and the line where it is known.</param>
sealed record Fault(string Place, string Problem)
{
    public override string ToString() => Place.Length == 0 ? Problem : $"{Place}: {Problem}";
}
