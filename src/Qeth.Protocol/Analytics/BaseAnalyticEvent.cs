namespace Qeth.Protocol;

/// <summary>Field prefixes: s_ an amount spent, g_ an amount gained, n_ a count or level, b_ a flag.</summary>
public abstract record BaseAnalyticEvent;

/// <summary>The name under which records of this type are reported.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AnalyticEventAttribute(AnalyticEventType type) : Attribute
{
    public AnalyticEventType Type { get; } = type;
}

/// <summary>The record travels as a JSON document inside the string <c>data</c>.</summary>
public sealed record ServerAnalyticRequestItem(string? type, string? data);
