using Orlwyn.Game.Missions.Editor;
using Orlwyn.Game.Shell;

namespace Orlwyn.Playtest.Gallery;

/// <summary>The five steps for three very different emergencies. The desktop editor's route shows its panels.</summary>
public sealed class EditorsExhibit : Exhibit
{
    private const int Steps = 5;

    private static readonly string[][] emergencies =
    [
        ["PAirportRunway", "DHead", "FLeftEngine", "DLeftWing", "SFireAndSmokeFromWingsToHeadAndTail", "M5"],
        ["PWildField", "FTail", "DRightWing", "M2", "C0"],
        ["PRiver", "DTail", "SSmokeFromHeadToTail", "M0", "O2", "L2", "C1"],
    ];

    public override void Show(Studio studio)
    {
        foreach (var choices in emergencies)
        {
            Scene.Find<TollhexEditorScenario>()?.SceneObject.Destroy();
            studio.Run(0.1f);
            SceneLoader.Load(SceneNames.LevelEditor);
            studio.Run(3.2f);
            for (var step = 1; step <= Steps; step++)
            {
                foreach (var toggle in choices.Select(choice => Scene.Find($"{choice}Toggle")).OfType<SceneObject>())
                {
                    InputFeed.MovePointer(Interface.AreaOf(toggle).Center);
                    InputFeed.Tap(Key.Pointer);
                    studio.Run(0.1f);
                }
                InputFeed.MovePointer(Vector2.Zero);
                studio.Run(0.1f);
                studio.Shoot($"editor-{choices[0][1..]}-{step}");
                if (step < Steps)
                    LevelEditor.instance.Next();
            }
        }
    }
}
