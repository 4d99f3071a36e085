using Corvane.Playtest;

namespace Corvane.Tests;

/// <summary>The commands, copied to a path with a space and run from elsewhere, with stand-ins for the SDK and for apt.</summary>
[Trait("Kind", "Slow")]
public sealed class CommandTests : IDisposable
{
    private const string Copy = "a clone";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private static readonly string[] Scripts = ["play", "check", "playtest", ".ci/run", "tools/scripts/common.sh"];

    // Each notes its call, and fails when FAILING names it.
    private static readonly Dictionary<string, string> StandIns = new()
    {
        ["dotnet"] = """
            [[ $1 == format ]] && verb=format || verb=build
            echo "$verb" >>"$CALLS"
            [[ $verb != "$FAILING" ]] || exit 1
            for folder in artifacts/{bin,publish}/Corvane.{Desktop,Playtest,Tests}; do
                install -D "$(dirname "$0")/program" "$folder/release/${folder##*/}"
            done
            """,
        ["program"] = """
            echo run >>"$CALLS"
            [[ $1 != -* ]] || echo '<assembly passed="1" failed="0" errors="0">' >"${@: -1}"
            [[ $FAILING != run ]]
            """,
        ["dpkg-query"] = """for name; do [[ $name == "$MISSING" ]] || echo "installed ${name//\[0-9\]/7}"; done""",
        ["apt-get"] = """[[ $1 == update ]] || { echo "install ${@: -1}" >>"$CALLS"; [[ $FAILING != install ]]; }""",
        ["sudo"] = """exec "$@" """,
    };

    private readonly ScratchFolder scratch = new();

    public CommandTests()
    {
        // Climbs from the test binaries to the nearest folder that holds the solution file; with
        // none above, root ends as null and the constructor throws.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Corvane.slnx"))) root = root.Parent!;

        foreach (string script in Scripts) Write($"{Copy}/{script}", File.ReadAllText(Path.Combine(root.FullName, script)));
        foreach (var (name, body) in StandIns) Write($"bin/{name}", $"#!/usr/bin/env bash\n{body}\n");
        // An empty source file, there for a test to delete as its change to the sources.
        Write($"{Copy}/src/Game/Jet.cs", "");
    }

    public void Dispose() => scratch.Dispose();

    [Fact]
    public async Task PlayBuildsOnlyAfterAChangeAndNeverRunsAStaleGame()
    {
        Assert.Equal((true, "build, run"), await Run("play"));
        Assert.Equal((true, "run"), await Run("play"));

        // Deleting a source counts as a change too. The failed build exits before it installs a
        // program, and the next play has to build again instead of running what the first build
        // left.
        File.Delete(scratch.File($"{Copy}/src/Game/Jet.cs"));
        Assert.Equal((false, "build"), await Run("play", ("FAILING", "build")));
        Assert.Equal((true, "build, run"), await Run("play"));
    }

    [Theory]
    [InlineData("play", "DISPLAY", "", false, "")]
    [InlineData("play", "MISSING", "fonts-b612", true, "install fonts-b612, build, run")]
    [InlineData("playtest", "FAILING", "run", false, "build, run")]
    [InlineData(".ci/run", "MISSING", "xvfb", true, "install xvfb, format, build, run")]
    [InlineData(".ci/run", "FAILING", "format", false, "format")]
    [InlineData(".ci/run", "FAILING", "build", false, "format, build")]
    [InlineData(".ci/run", "FAILING", "run", false, "format, build, run")]
    public async Task WhatIsMissingIsInstalledAndWhatFailsFailsTheCommand(
        string command, string variable, string value, bool succeeds, string calls) =>
        Assert.Equal((succeeds, calls), await Run(command, (variable, value)));

    private async Task<(bool Succeeded, string Calls)> Run(string command, params (string, string?)[] circumstances)
    {
        string calls = scratch.File("calls");
        // Emptied for each run, because a test may run several commands in the same scratch
        // folder.
        File.WriteAllText(calls, "");
        string path = $"{scratch.File("bin")}:{Environment.GetEnvironmentVariable("PATH")}";
        using var script = new ChildProcess(scratch.File($"{Copy}/{command}"), [],
            [("PATH", path), ("CALLS", calls), ("DISPLAY", ":0"), ("WAYLAND_DISPLAY", null), .. circumstances]);
        // Distinct keeps the first of equal lines: build, build, run reads "build, run". The order
        // of first calls is checked, not how often each is made.
        return ((await script.Finish(Limit)).ExitCode == 0, string.Join(", ", File.ReadLines(calls).Distinct()));
    }

    private void Write(string name, string text)
    {
        string path = scratch.File(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        // A script starts as a program of its own, so it needs the execute bit, which Windows
        // files lack.
        if (!OperatingSystem.IsWindows()) new FileInfo(path).UnixFileMode |= UnixFileMode.UserExecute;
    }
}
