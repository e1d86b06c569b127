using Orlwyn.Game.Shell.Menu;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Game.Shell.Promotion;

/// <summary>
/// Shows the menu's news button when the maker's feed promotes an app that the player does not have.
/// Whatever goes wrong, there is simply no button.
/// </summary>
public sealed class SelfAdsManager : Component
{
    private const string Headline = "大消息，Orlwyn！";
    private const string Invitation = "阅读更多";
    private const float SecondsPerLabel = 2;

    private MobileMenu callerMenu = null!;
    private string selectedAdsUrl = "";

    public static SelfAdsManager instance { get; private set; } = null!;

    /// <summary>The feed or its picture has been asked for, and has not answered yet.</summary>
    public bool IsFetching { get; private set; }

    private SceneObject newsButton => callerMenu.SceneObject.Require("NewsButton");

    /// <summary>Asks the feed anew for a panel's news button, once the player has got past the first level.</summary>
    public void ShowIfNeeded(MobileMenu caller)
    {
        StopSequences();
        (callerMenu, IsFetching) = (caller, false);
        newsButton.Active = false;
        if (Settings.TutorialPlayed && Settings.HasCompleted(1)
            && FormPost.WebAddress(Configuration.Get("Promotion:Endpoint")) is { } endpoint)
            Run(Promote(endpoint));
    }

    public void OpenStore()
    {
        Device.OpenLink(selectedAdsUrl);
        AdsBack();
    }

    public void AdsBack() => MobileMenuManager.instance.ShowMenu(callerMenu);

    protected override void OnCreate() => instance = this;

    private static async Task<T?> Fetch<T>(Uri address, bool withCredential, Func<byte[], T?> read) where T : class
    {
        var reply = await FormPost.Send(address, "", withCredential).ConfigureAwait(false);
        if (reply.Error is null)
            return await Task.Run(() => read(reply.Body)).ConfigureAwait(false);
        Log.Write(reply.Error);
        return null;
    }

    private static bool IsSameOrigin(Uri one, Uri other) =>
        (one.Scheme, one.IdnHost, one.Port) == (other.Scheme, other.IdnHost, other.Port);

    private IEnumerable<Wait> Promote(Uri endpoint)
    {
        IsFetching = true;
        yield return Wait.For(LoadAdsDetails(endpoint));
        IsFetching = false;
    }

    private IEnumerable<Wait> LoadAdsDetails(Uri endpoint)
    {
        var feed = Fetch(endpoint, withCredential: true, GameAds.Parse);
        yield return Wait.Until(() => feed.IsCompleted);
        if (feed.Result is not { } selectedAds || MobileUtility.IsAppInstalled(selectedAds.bundleID))
            yield break;

        selectedAdsUrl = selectedAds.appStoreUrl;
        // The feed may name any server for its picture, and a stranger must not be handed the credential.
        if (FormPost.WebAddress(selectedAds.img_Url_L) is { } address)
            yield return Wait.For(LoadPicture(address, withCredential: IsSameOrigin(address, endpoint)));
    }

    private IEnumerable<Wait> LoadPicture(Uri url, bool withCredential)
    {
        var picture = Fetch(url, withCredential, Sprite.Decode);
        yield return Wait.Until(() => picture.IsCompleted);
        if (picture.Result is null)
            yield break;
        SceneObject.Require("AdsPanel/AdsImage").Require<Image>().Sprite = picture.Result;
        newsButton.Active = true;
        Run(AlternateLabel(newsButton.Require("Text").Require<Text>()));
    }

    private static IEnumerable<Wait> AlternateLabel(Text newsText)
    {
        for (newsText.Value = Headline; ; newsText.Value = newsText.Value == Headline ? Invitation : Headline)
            yield return Wait.Seconds(SecondsPerLabel);
    }
}
