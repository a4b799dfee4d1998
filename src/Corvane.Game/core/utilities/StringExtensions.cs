/*
 * Offers the blank test as an extension that also accepts null; after a false answer the compiler
 * treats the value as non-null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane;

public static class StringExtensions
{
    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);
}
