using Orlwyn.Desktop.Windowing;

namespace Orlwyn.Playtest.Gallery;

/// <summary>Something to look at. Each exhibit starts in an empty world with the game's content registered.</summary>
public abstract class Exhibit
{
    public abstract void Show(Studio studio);

    internal static bool DrawAll(string folder, string filter)
    {
        using var window = new GameWindow();
        var problems = 0;
        foreach (var exhibit in Catalog.OneOfEach<Exhibit>())
        {
            if (!exhibit.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                continue;
            using var sandbox = new Sandbox(seed: 1);
            window.Resize(Screen.UsualWidth, Screen.UsualHeight);
            exhibit.Show(new Studio(window, folder));
            problems += Problems.Count;
        }
        return problems == 0;
    }
}
