/*
 * Collects resource paths that the game can ask for and loads them, so that a missing one is
 * reported as a problem and fails the test when WorldTest is disposed of. Whole paths are read
 * from the string literals in the game's assembly. Names that are put together at run time come
 * from voice lines, scenario documents, tips, medals and a list kept by hand in ComposedSounds.
 * The content must be registered before the first load.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;
using Orlwyn.Content;
using Orlwyn.Game.Levels;
using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Missions.GameOver;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Tests.Content;

/// <summary>The game finds content by name, so a wrong name would show only at the moment that needs it.</summary>
public sealed class ResourcePathTests : WorldTest
{
    private static readonly Assembly Game = typeof(VoiceLine).Assembly;

    [Fact]
    public void EverySoundSpriteAndTemplateThatTheGameCanAskForIsRegistered()
    {
        GameContent.Register();
        var written = StringsIn(Game).Where(IsWholePath).ToList();

        AssertAll<SoundClip>(written.Where(path => path.StartsWith("Sounds/")));
        AssertAll<SoundClip>(VoiceLines());
        AssertAll<SoundClip>(ComposedSounds().Concat(ScenarioCues()).Select(name => $"Sounds/{name}"));
        // IsWholePath admits three first folders, so what is not a sound here lies under Prefabs
        // or GameService and must be a template.
        AssertAll<ObjectTemplate>(written.Where(path => !path.StartsWith("Sounds/")).Append(DBManager.Template));
        AssertAll<Sprite>(TipPictures().Select(name => $"GUI/BehaviorSprites/{name}"));
        AssertAll<Sprite>(new[] { Medals.None, Medals.Bronze, Medals.Silver, Medals.Gold }.Select(Medals.SpritePath));
        AssertAll<Sprite>(["Toggle_Active", "Toggle_Deactive", "Radio_Active", "Radio_Deactive"]);
    }

    /// <summary>Loading reports each missing resource as a problem, which fails the test.</summary>
    private static void AssertAll<T>(IEnumerable<string> paths) where T : class =>
        Assert.NotEmpty(paths.Distinct().Select(Resources.Load<T>).ToList());

    /// <summary>
    /// "Sounds/Plane/EngineFire" passes. "Sounds/" fails for its empty last part, and
    /// "Sounds/Plane/Engine_" counts as a stem that still lacks its ending.
    /// </summary>
    private static bool IsWholePath(string text) =>
        text.Split('/') is ["Sounds" or "Prefabs" or "GameService", .., not ""] && !text.EndsWith('_');

    private static List<string> StringsIn(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var (metadata, strings) = (file.GetMetadataReader(), new List<string>());
        // Literals lie in the metadata's user string heap. Its offset 0 holds an empty entry, so
        // the walk starts at 1 and ends at a nil handle.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            strings.Add(metadata.GetUserString(at));
        return strings;
    }

    /// <summary>
    /// Reflection finds the static fields of type VoiceLine, private ones too. Each is checked in
    /// one language, the one that a new SMFor777OverrunPV5 starts with.
    /// </summary>
    private static IEnumerable<string> VoiceLines() =>
        from type in Game.GetTypes()
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(VoiceLine)
        select ((VoiceLine)member.GetValue(null)!).ClipPathIn(new SMFor777OverrunPV5().currentLanguage);

    /// <summary>The names that are put together while the game runs.</summary>
    private static IEnumerable<string> ComposedSounds() =>
    [
        .. Each("FlightAssistant/", "BlockedExitFemale BlockedExitMale ManageFlowOnExitFemale ManageFlowOnExitMale"),
        .. Each("PalvenaSounds/PS_Hesitating_", "Pre Post Pre_NF Post_NF"),
        .. Each("PASystemMessages/Evacuation", "CP FALand FAWater"),
        .. Each("Crowd/EvacuationChattering", "Seats1 DoorsAndAisles1"),
        .. Each("Plane/",
            "EngineExplosion EngineShutDown EngineFire AircraftCrashLanding AircraftLanding Plane_Cruise"),
    ];

    /// <summary>
    /// The stem "Plane/" and the ending "EngineFire" give "Plane/EngineFire"; the test itself puts
    /// "Sounds/" in front.
    /// </summary>
    private static IEnumerable<string> Each(string stem, string endings) =>
        endings.Split(' ').Select(end => stem + end);

    private static IEnumerable<string> ScenarioCues() =>
        from path in Resources.PathsIn(Documents.ScenarioFolder)
        from cue in XDocument.Parse(Resources.Load<string>(path)!).Descendants()
        where cue.Name.LocalName == "ResourceName"
        select cue.Value;

    /// <summary>
    /// Going through the enums brings a newly added cause under the check without a change here.
    /// </summary>
    private static IEnumerable<string> TipPictures() =>
    [
        .. Enum.GetValues<PalvenaErrorManager.FatalErrorCause>().Select(cause => FaultTexts.TipFor(cause).Picture),
        .. Enum.GetValues<GameOverManager.FatalErrorCause>().Select(cause => GameOverManager.TipFor(cause).Picture),
    ];
}
