/*
 * Prepares programs to run and awaits their exit code and trimmed output. Finish reads both
 * streams, so it needs a start that redirects them, as Named does and Ours does through it.
 */
using System.Diagnostics;

namespace Orlwyn.Tests;

/// <summary>Starts real programs for the tests that need one.</summary>
internal static class Programs
{
    /// <summary>One of our own programs, as built beside the tests.</summary>
    public static ProcessStartInfo Ours(string name, params string[] arguments) =>
        Named("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);

    public static ProcessStartInfo Named(string program, params string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static async Task<Outcome> Finish(this ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        // Both reads begin before the wait, since a program blocks once it fills a pipe that
        // nobody empties.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(10));
        // Killing the process after ten minutes also ends the wait below.
        using (patience.Token.Register(process.Kill))
            await process.WaitForExitAsync();
        return new Outcome(process.ExitCode, (await output).Trim(), (await errors).Trim());
    }

    public sealed record Outcome(int ExitCode, string Output, string Errors);
}
