/*
 * Uses reflection to compare the concrete IContentCheck classes in the assembly with the checks
 * that ContentChecker holds.
 */
using Exodus.Game.Core.Config.Checks;

namespace Exodus.Game.Tests.Core.Config.Checks;

public sealed class CheckRegistrationTests
{
    [Fact]
    public void EveryCheckClassIsRunByTheContentCheckerOnce()
    {
        Type[] checkClasses = typeof(IContentCheck).Assembly.GetTypes()
            .Where(type => typeof(IContentCheck).IsAssignableFrom(type) && type is { IsClass: true, IsAbstract: false })
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToArray();

        // Assert.All accepts an empty array, so this guards against a search that finds nothing.
        Assert.NotEmpty(checkClasses);
        Assert.All(checkClasses, type => Assert.Equal(typeof(IContentCheck).Namespace, type.Namespace));
        // Sorting both sides ignores registration order, while a missing or doubled check still
        // breaks equality.
        Assert.Equal(checkClasses, ContentChecker.allChecks.Select(check => check.GetType()).OrderBy(type => type.Name, StringComparer.Ordinal));
    }
}
