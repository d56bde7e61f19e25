using System.Runtime;
using MiniGames.Tests.Engine.Cold;
using MiniGames.Tests.Engine.Warmup;

namespace MiniGames.Tests.Engine;

public sealed class CodeWarmupTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Code_below_a_level_is_compiled_ahead_once_with_its_lambdas_routines_and_kept_tuples()
    {
        var (warm, cold) = (new Tally(), new ColdTally());
        var level = new SceneObject("level", new SceneObject("counter").With(warm));

        var compiled = CodeWarmup.NamespacesBelow(level, typeof(Tally).Assembly);
        var (warmTotal, compiledByWarmCall) = FirstCall(warm.Total);
        var (coldTotal, compiledByColdCall) = FirstCall(cold.Total);

        Assert.Equal((7, 7), (warmTotal, coldTotal));
        Assert.True(compiled >= 10, $"{compiled} methods compiled ahead");
        // Both calls still compile the framework's generic helpers that only a call reveals; the cold one also its own
        // methods, the warm one only the list over tuples that the cold one then shares.
        Assert.True(compiledByWarmCall < compiledByColdCall, $"{compiledByWarmCall} against {compiledByColdCall}");
        Assert.Equal(0, CodeWarmup.Namespace(typeof(Tally).Assembly, typeof(Tally).Namespace!));
    }

    private static (int Result, long Compiled) FirstCall(Func<int> call)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var result = call();
        return (result, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }
}
