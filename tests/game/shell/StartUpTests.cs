/*
 * Tests the start-up scene: the defaults it settles, the device record it writes, and whether it
 * goes on or waits. What it does depends on the stored settings and the configured device model,
 * so each test sets those before opening the scene.
 */
using Orlwyn.Game.Shell;

namespace Orlwyn.Tests.Game.Shell;

public sealed class StartUpTests : ScreenTest
{
    [Fact]
    public void TheFirstStartSettlesTheDefaultsAndIsTheOnlyOneToRecordTheDevice()
    {
        // Neither value is one the game accepts, so each must be replaced by its default and not
        // merely kept because something was stored.
        StoredSettings.SetText("Language", "Italiano");
        StoredSettings.SetText("MobileQuality", "Ultra");
        Open(SceneNames.StartUp);
        Open(SceneNames.StartUp);

        string[] texts = ["Language", "MobileQuality", "InvertVerticalAxis", "InvertHorizontalAxis"];
        Assert.Equal(["English", "High", "No", "No"], texts.Select(key => StoredSettings.GetText(key)));
        Assert.Equal(50, StoredSettings.GetInt("IntSensitivity"));
        var profile = Assert.Single(StoredRecords("DeviceProfile"));
        Assert.Equal((Settings.DeviceID, -1), ((string)profile["DeviceID"]!, (int)profile["BestScore4"]!));
        Assert.Null(profile["BestScore5"]);
    }

    /// <summary>
    /// With the terms accepted, the knowledge test comes first unless it was already proposed. The
    /// refused name is found anywhere in the model, but its case counts: the lower-case form in the
    /// first row passes.
    /// </summary>
    [Theory]
    [InlineData("amazon", 0, SceneNames.KnowledgeTest)]
    [InlineData("Desktop", 1, SceneNames.Menu)]
    [InlineData("An Amazon tablet", 1, SceneNames.StartUp)]
    [InlineData("amzn-7", 1, SceneNames.StartUp)]
    public void AcceptedTermsLeadOnUnlessTheDeviceIsRefused(string model, int testProposed, string scene)
    {
        Configuration.Set("DeviceModel", model);
        StoredSettings.SetInt("TermsAccepted", 1);
        StoredSettings.SetInt("FirstTestProposed", testProposed);
        Open(SceneNames.StartUp);
        RunSeconds(1);

        Assert.Equal(scene, SceneLoader.CurrentName);
        Assert.Equal(scene == SceneNames.StartUp, Scene.Find("AmazonBan") is not null);
    }

    [Fact]
    public void TheTermsWaitAndTheBackKeyQuits()
    {
        Open(SceneNames.StartUp);
        // Twice the time that is enough to move on once the terms are accepted, so staying here is
        // due to the terms.
        RunSeconds(2);
        Tap(Key.Back);

        Assert.Equal((SceneNames.StartUp, true), (SceneLoader.CurrentName, Device.WantsToQuit));
    }
}
