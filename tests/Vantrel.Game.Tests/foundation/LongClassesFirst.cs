/*
 * Recovers the test class behind an xUnit collection from the collection's display name and sorts
 * on whether that class carries the marker attribute.
 */
using Xunit.Abstractions;

namespace Vantrel.Game.Tests;

/// <summary>Starts the test classes marked <see cref="StartsEarlyAttribute"/> first; the others keep their order.</summary>
public sealed class LongClassesFirst : ITestCollectionOrderer
{
    /// <summary>
    /// Must match the start of the name xUnit gives a class's own collection; what follows it is
    /// the full type name.
    /// </summary>
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => StartsEarly(c) ? 0 : 1);

    /// <summary>
    /// A collection with a custom name, or a type this assembly doesn't hold, gives false and stays
    /// in the later group.
    /// </summary>
    private static bool StartsEarly(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)
        && typeof(LongClassesFirst).Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]) is { } type
        && type.IsDefined(typeof(StartsEarlyAttribute), inherit: false);
}
