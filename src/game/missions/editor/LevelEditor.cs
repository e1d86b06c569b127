using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Missions.Editor;

/// <summary>
/// The five-step editor, on the object whose children are its panels. This part: the way from step to step, and on
/// into the mission.
/// </summary>
public sealed partial class LevelEditor : Component
{
    private bool isLeaving;
    private bool canLoadScene;

    public static LevelEditor instance { get; private set; } = null!;

    public TollhexEditorScenario tollhexEditorScenario { get; private set; } = null!;

    public MobileMenu? currentMenu { get; private set; }

    public MobileMenu locationMenu => Panel("LocationPanel");
    public MobileMenu componentMenu => Panel("ComponentPanel");
    public MobileMenu dangerMenu => Panel("DangerPanel");
    public MobileMenu userLocationMenu => Panel("UserLocationPanel");
    public MobileMenu passengersMenu => Panel("PassengersAndCrewPanel");
    public MobileMenu loadingMenu => Panel("LoadingPanel");

    private MobileMenu[] Steps => [locationMenu, componentMenu, dangerMenu, userLocationMenu, passengersMenu];

    public void ShowMenu(MobileMenu? menu)
    {
        SaveCurrentMenuData();
        currentMenu?.IsOpen = false;
        currentMenu = menu;
        currentMenu?.Open();
        FillCurrentMenu();
    }

    public void Next()
    {
        if (currentMenu == passengersMenu)
            StartSimulation();
        else if (!isLeaving && currentMenu is not null)
            ShowMenu(Steps[Steps.IndexOf(currentMenu) + 1]);
    }

    /// <summary>Forgets the choices of the step that is left, since those before it may now change.</summary>
    public void Back()
    {
        if (isLeaving || currentMenu is null)
            return;
        if (currentMenu == locationMenu)
        {
            isLeaving = true;
            SceneLoader.Load(SceneNames.Menu);
            return;
        }
        ClearCurrentMenuData();
        ShowMenu(Steps[Steps.IndexOf(currentMenu) - 1]);
    }

    public void StartSimulation()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        Run(FadeAndLoad());
    }

    /// <summary>Counts only once the mission is loaded, which is when the start button shows.</summary>
    public void ContinueToScene() => canLoadScene = loadingMenu.Part("TouchToStartButton").Active;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // A desktop editor left over from its mission would have its scenario played in place of this one.
        Scene.Find<TollhexUI>()?.SceneObject.Destroy();

        var earlier = Scene.Find<TollhexEditorScenario>();
        tollhexEditorScenario = earlier ?? NewHolder();
        ShowMenu(earlier is null ? locationMenu : passengersMenu);
        Run(FadeInOut.OpenScreen());
    }

    private static TollhexEditorScenario NewHolder()
    {
        var scenario = ScenarioEditing.BlankScenario();
        scenario.TollhexInitialData.TollhexScenarioName = "Level editor scenario";
        scenario.TollhexInitialData.TollhexScenarioDescription = "";
        var holder = Resources.Instantiate(TollhexEditorScenario.TemplatePath).Require<TollhexEditorScenario>();
        holder.currentTollhexScenario = scenario;
        return holder;
    }

    private MobileMenu Panel(string name) => SceneObject.Require(name).Require<MobileMenu>();

    private IEnumerable<Wait> FadeAndLoad()
    {
        yield return Wait.Seconds(0.3f);
        ShowMenu(loadingMenu);
        FadeInOut.instance.FadeIn(0.5f);
        yield return Wait.For(HeldLoad.Run(SceneNames.Mission, loadingMenu, () => canLoadScene));
    }
}
