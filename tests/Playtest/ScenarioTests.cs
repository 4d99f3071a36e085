/*
 * Runs each scenario in a child process and passes if that process exits with 0. The first test to
 * read Runs starts a task for every scenario, and each test then awaits only its own, so they
 * overlap although the tests of one class run in turn.
 */
using Corvane.Playtest.Scripting;

namespace Corvane.Tests.Playtest;

/// <summary>Plays every scenario. An engine owns its process, so each has one; all begin with the first test.</summary>
[Trait("Kind", "Slow")]
public sealed class ScenarioTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);
    private static readonly Lazy<Dictionary<string, Task<(int ExitCode, string Output)>>> Runs =
        new(() => AllScenarios.Find().ToDictionary(scenario => scenario.Name, scenario => Task.Run(() => Play(scenario.Name))));

    public static TheoryData<string> Names => [.. AllScenarios.Find().Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Passes(string scenario)
    {
        var (exitCode, output) = await Runs.Value[scenario];
        Assert.True(exitCode == 0, output);
    }

    private static async Task<(int, string)> Play(string name)
    {
        // Waits for a free core before the child starts, so time spent queuing does not count
        // towards Limit.
        await Cores.WaitAsync();
        try
        {
            using var child = new ChildProcess(ChildProcess.Playtest, ["run", name]);
            return await child.Finish(Limit);
        }
        finally
        {
            Cores.Release();
        }
    }
}
