/*
 * Gives rules short checks that throw RefusedException with a reason for the player's game.
 * IfUnknown, UnlessBetween and UnlessText return the value they checked, so they can stand inside
 * an expression.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qeth.Backend.Rules;

/// <summary>Ends an action with an <c>error_message</c>. Whatever the action had changed is thrown away.</summary>
sealed class RefusedException(string reason) : Exception(reason);

static class Refuse
{
    /// <summary>
    /// The attribute tells the compiler that the condition is false afterwards, so null checks made
    /// here count in the caller.
    /// </summary>
    public static void If([DoesNotReturnIf(true)] bool condition, string reason)
    {
        if (condition)
            throw new RefusedException(reason);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason) => If(!condition, reason);

    public static T IfUnknown<T>(T? found, string kind)
        where T : class => found ?? throw new RefusedException($"Unknown {kind}.");

    /// <summary>
    /// Both ends are allowed: from 1 to 99 accepts 1 and 99.
    /// </summary>
    public static int UnlessBetween(int number, int least, int most, string name)
    {
        Unless(number >= least && number <= most, $"The {name} must be from {least} to {most}.");
        return number;
    }

    public static string UnlessText(string? text, int maxLength, string name)
    {
        If(
            string.IsNullOrWhiteSpace(text) || text.Length > maxLength,
            $"The {name} must have 1 to {maxLength} characters."
        );
        return text;
    }
}
