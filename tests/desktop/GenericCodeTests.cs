using System.Runtime;
using Tarnvale.Desktop;

namespace Tarnvale.Tests.Desktop;

public sealed class GenericCodeTests
{
    // Every field of the game is looked at: a type that cannot be compiled ahead must be left to its first use, not
    // stop the others. And the game's own value types do make collections that the library holds no code for.
    [Fact]
    public void TheGamesGenericCodeIsCompiledAheadWithoutAFailure()
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        GenericCode.CompileAhead(GenericCode.OfTheGame);
        Assert.True(JitInfo.GetCompiledMethodCount(currentThread: true) - before > 100);
    }
}
