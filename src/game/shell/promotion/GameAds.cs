using System.Text.Json;
using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Shell.Promotion;

/// <summary>
/// What the game uses of a promotion: the app, its landscape picture and its store page in two forms.
/// </summary>
public sealed record GameAds(string bundleID, string img_Url_L, string GooglePlay_Url, string GooglePlay_Mrk)
{
    private static readonly JsonSerializerOptions everyMemberRequired = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The store's own link where the store is installed, and otherwise the web page.</summary>
    public string appStoreUrl =>
        MobileUtility.GoogleStoreInstalled() && GooglePlay_Mrk != "" ? GooglePlay_Mrk : GooglePlay_Url;

    /// <summary>
    /// The first promotion of a feed; null when there is none, or the feed is malformed or incomplete.
    /// </summary>
    public static GameAds? Parse(byte[] feed)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement[]>(feed) is [var first, ..]
                ? first.Deserialize<GameAds>(everyMemberRequired)
                : null;
        }
        catch (JsonException exception)
        {
            Log.Write($"The promotion feed could not be read: {exception.Message}");
            return null;
        }
    }
}
