/*
 * Turns a broken expectation into a PlayFailure; when the caller gives no wording, the message
 * quotes the source text of the checked expression.
 */
using System.Runtime.CompilerServices;

namespace Brightport.Playtest.Harness;

/// <summary>What must hold, for the skills that the plays share.</summary>
internal static class Expecting
{
    public static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new PlayFailure($"expected {what}");
        }
    }

    /// <summary>
    /// With Money at 40 and 50 wanted, the failure reads: expected Money to be 50, but it is 40.
    /// </summary>
    public static void ExpectEqual<T>(T actual, T expected, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(actual, expected), $"{what} to be {expected}, but it is {actual}");
}
