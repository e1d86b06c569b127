namespace Orlwyn.Game.Shell.Menu;

/// <summary>Loads a scene behind a loading panel, and lets it in only when the player is ready.</summary>
public static class HeldLoad
{
    private const float BlinkSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const float DimmedAlpha = 0.45f;

    /// <param name="scene">What to load.</param>
    /// <param name="panel">Has the children "LoadingText" and, hidden, "TouchToStartButton".</param>
    /// <param name="wasTouched">Whether that button has been touched.</param>
    public static IEnumerable<Wait> Run(string scene, MobileMenu panel, Func<bool> wasTouched)
    {
        var load = SceneLoader.LoadInBackground(scene);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.IsReady);

        panel.SceneObject.Require("LoadingText").Active = false;
        yield return Wait.For(Blink(panel.SceneObject.Require("TouchToStartButton"), wasTouched));

        FadeInOut.instance.FadeOut(FadeSeconds, keepsDarkness: true);
        yield return Wait.Seconds(FadeSeconds);
        load.AllowActivation = true;
    }

    // The button dims rather than vanishes, or every second click would miss it.
    private static IEnumerable<Wait> Blink(SceneObject button, Func<bool> until)
    {
        var group = button.Get<ElementGroup>() ?? button.Add<ElementGroup>();
        button.Active = true;
        for (var isLit = true; !until(); isLit = !isLit)
        {
            group.Alpha = isLit ? 1 : DimmedAlpha;
            yield return Wait.Until(until, BlinkSeconds);
        }
    }
}
