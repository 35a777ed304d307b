// The checks are compiled only into debug callers.
#define DEBUG

using Modules.Dravo.Assertions;
using Assert = Xunit.Assert;
using Check = Modules.Dravo.Assertions.Assert;

namespace Velmara.AltFramework.Tests;

public sealed class AssertTests
{
    [Fact]
    public void The_actual_value_comes_first_and_the_trace_starts_at_the_caller()
    {
        Check.AreEquals(3, 3);
        var error = Assert.Throws<AssertionException>(() => Check.AreEquals(2, 3));

        // AreEquals takes the actual value first, the reverse of xUnit's Equal, so 2 is what "was"
        // and 3 what was expected.
        Assert.Equal("Assertion exception.\nExpected: '3'\nBut was: '2'", error.Message);
        // The library's own frames must be missing.
        Assert.DoesNotContain("Modules.Dravo", error.StackTrace);
    }
}
