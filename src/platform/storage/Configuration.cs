using Microsoft.Extensions.Configuration;

namespace Orlwyn.Platform.Storage;

/// <summary>
/// What whoever ships the game sets: <c>appsettings.json</c>, overridden by <c>ORLWYN_*</c> variables.
/// </summary>
public static class Configuration
{
    private static IConfiguration values = Nothing();

    public static void Load() => values = new ConfigurationBuilder()
        .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
        .AddEnvironmentVariables("ORLWYN_")
        .Build();

    /// <summary>The value of a key such as "Telemetry:Endpoint", or null when it is missing or blank.</summary>
    public static string? Get(string key) => string.IsNullOrWhiteSpace(values[key]) ? null : values[key];

    public static void Set(string key, string? value) => values[key] = value;

    internal static void Reset() => values = Nothing();

    private static IConfiguration Nothing() => new ConfigurationBuilder().AddInMemoryCollection().Build();
}
