using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Missions.Editor.Forms;

/// <summary>The danger panel's controls for one source: a switch, a cover, four sliders and a time.</summary>
/// <param name="panel">The danger panel.</param>
/// <param name="kind">"Fire" or "Smoke". Its first letter begins the names of the controls.</param>
public sealed class SourceForm(MobileMenu panel, string kind)
{
    private readonly Toggle toggle = panel.Part($"{kind}Toggle").Require<Toggle>();
    private readonly SceneObject cover = panel.Part($"{kind[0]}CoverPanel");
    private readonly TextField time = panel.Part($"{kind[0]}TimeInputField").Require<TextField>();

    private readonly Slider[] sliders = [.. Ranges.Select(it => panel.Part($"{kind[0]}{it}Slider").Require<Slider>())];

    public static IReadOnlyList<string> Ranges { get; } = ["Range1Pre", "Range2Pre", "Range1Post", "Range2Post"];

    /// <summary>What the switch and the sliders say at this moment, without the time.</summary>
    public Spreading? Stretches =>
        toggle.IsOn ? new Spreading(sliders[0].Value, sliders[1].Value, sliders[2].Value, sliders[3].Value, 0) : null;

    internal void Show(TollhexDangerDynamicsType[]? sources)
    {
        var source = Spreading.FirstOf(sources);
        var (firstFrom, firstTo, lastFrom, lastTo, _) = source ?? default;
        toggle.IsOn = source is not null;
        foreach (var (slider, percent) in sliders.Zip([firstFrom, firstTo, lastFrom, lastTo]))
            slider.Show(percent);
        time.ShowSeconds(source?.Seconds);
        cover.Active = source is null;
    }

    internal bool TryRead(out TollhexDangerDynamicsType[]? sources)
    {
        sources = null;
        if (Stretches is not { } stretches)
            return true;
        if (!time.TryReadSeconds(out var seconds))
            return false;
        sources = [(stretches with { Seconds = seconds ?? 0 }).AsSource()];
        return true;
    }
}
