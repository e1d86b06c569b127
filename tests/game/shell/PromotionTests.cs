/*
 * Tests the promotion in the menu against a web server on this machine. The constructor points the
 * game at that server, meets the conditions for asking and publishes a sound feed with its
 * picture; a test may then publish another feed or change a setting. OpenMenu waits until fetching
 * has ended, after which the news button is either there or not. The server also keeps the
 * requests, so the tests can see what was asked and with which credential.
 */
using System.Text;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Progress;
using Orlwyn.Game.Shell.Promotion;
using SkiaSharp;

namespace Orlwyn.Tests.Game.Shell;

public sealed class PromotionTests : ScreenTest
{
    /// <summary>
    /// PICTURE is a marker that Publish replaces with the address of the server holding the
    /// picture.
    /// </summary>
    private const string Feed = """
        [{"bundleID":"example.app","img_Url_L":"PICTURE","Tier":1,
          "GooglePlay_Url":"https://store.example/app","GooglePlay_Mrk":"market://details/app"}]
        """;

    private readonly LoopbackServer server = new();

    public PromotionTests()
    {
        Configuration.Set("Promotion:Endpoint", server.Address + "feed");
        Settings.GraphicsWarningShown = Settings.TutorialPlayed = true;
        // A result on level 1, even without a medal, is what lets the menu ask for promotions. The
        // last test takes it back.
        Settings.SetBestMedal(1, Medals.None);
        Publish(Feed, pictureOn: server);
    }

    private static bool HasNews => Scene.Find("NewsButton") is not null;

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("", "https://store.example/app")]
    [InlineData("com.android.vending", "market://details/app")]
    public void TheNewsButtonAlternatesAndLeadsToTheStore(string installedApps, string link)
    {
        using var host = new RecordingHost();
        // With the store's own app installed the link opens in it; without it the web address is
        // used.
        Configuration.Set("InstalledApps", installedApps);
        OpenMenu();

        Assert.Equal("大消息，Orlwyn！", TextOf("NewsButton/Text"));
        RunSeconds(3.2f);
        Assert.Equal("阅读更多", TextOf("NewsButton/Text"));
        Click("NewsButton");
        Click("Store");
        Assert.Equal([new Uri(link)], host.Opened);
        Assert.True(MobileMenuManager.instance.myMenuBackSceneManager.isActive);
        // The picture is on the same origin as the feed here, so its request carries the
        // credential too.
        Assert.All(server.Posts, post => Assert.NotNull(post.Authorization));
    }

    [Fact]
    public void APictureFromAnotherOriginIsFetchedWithoutTheCredential()
    {
        using var stranger = new LoopbackServer();
        Publish(Feed, pictureOn: stranger);
        OpenMenu();

        // Shows that the picture did arrive, so the missing credential belongs to a request that
        // succeeded.
        Assert.True(HasNews);
        Assert.Null(stranger.Posts.Single().Authorization);
    }

    /// <summary>
    /// Each row replaces one piece of the feed, and the first text has to occur in it exactly or
    /// nothing is spoiled. The last two rows keep the marker and only extend it: the first then
    /// names a page the server answers with an empty body, the second the page with half a picture.
    /// </summary>
    [Theory]
    [InlineData(Feed, "")]
    [InlineData(Feed, "[]")]
    [InlineData(Feed, "[null]")]
    [InlineData(Feed, "<html>")]
    [InlineData("\"bundleID\"", "\"other\"")]
    [InlineData("\"example.app\"", "null")]
    [InlineData("example.app", "installed.app")]
    [InlineData("PICTURE", "file:///etc/passwd")]
    [InlineData("PICTURE", "PICTURE-missing")]
    [InlineData("PICTURE", "PICTURE-cut-off")]
    public void AnyFlawMeansNoPromotion(string sound, string flawed)
    {
        Configuration.Set("InstalledApps", "installed.app");
        Publish(Feed.Replace(sound, flawed), pictureOn: server);
        OpenMenu();

        // Without this the test would also pass if the game had never asked.
        Assert.NotEmpty(server.Posts);
        Assert.False(HasNews);
    }

    [Fact]
    public void NothingIsAskedForBeforeTheFirstLevelIsDone()
    {
        Settings.SetBestMedal(1, "");
        OpenMenu();

        Assert.Empty(server.Posts);
        Assert.False(HasNews);
    }

    private void Publish(string feed, LoopbackServer pictureOn)
    {
        // A real image is drawn and encoded, so the half of it is a file that starts as a proper
        // PNG and then breaks off.
        using var bitmap = Texture.FromPixels(64, 64, (u, v) => new Color(u, v, u * v)).Paint();
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        (pictureOn.Pages["/picture"], pictureOn.Pages["/picture-cut-off"]) = (png, png[..(png.Length / 2)]);
        server.Pages["/feed"] = Encoding.UTF8.GetBytes(feed.Replace("PICTURE", pictureOn.Address + "picture"));
    }

    private void OpenMenu()
    {
        Open(SceneNames.Menu);
        // The replies come from another thread in real time, so a fixed number of frames would not
        // be a reliable wait.
        RunUntilOthersAreDone(() => !SelfAdsManager.instance.IsFetching);
    }
}
