/*
 * Gathers the figures of one run and turns them into JSON; nullable members stay null until
 * something sets them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlwyn.Playtest.Running;

public sealed record Percentiles(double Median, double P99);

/// <summary>The last line of a run. A member that does not apply is left out.</summary>
public sealed class RunReport
{
    /// <summary>
    /// Web defaults give camel-case names. Only nulls are dropped, so a zero count still appears,
    /// as in "stuck":0.
    /// </summary>
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public required string Route { get; init; }
    public int Seed { get; init; }
    public bool Ok { get; set; }
    public int Problems { get; set; }

    public string? Medal { get; set; }
    public int? PlaySeconds { get; set; }
    public List<string>? Faults { get; set; }

    public int? People { get; set; }
    public int? Escaped { get; set; }
    public int? Stuck { get; set; }
    /// <summary>
    /// EvacuationWatch overwrites this at each escape, so it ends as the time of the latest one,
    /// and stays null if nobody gets out.
    /// </summary>
    public double? EvacuationSeconds { get; set; }

    public int? LoadMs { get; set; }
    public Percentiles? StepMs { get; set; }
    public Percentiles? FrameMs { get; set; }
    public long? BytesPerFrame { get; set; }
    public long? PeakMb { get; set; }

    public string ToJson() => JsonSerializer.Serialize(this, format);
}
