using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>The body of a reply, or why there is none.</summary>
public sealed record PostReply(byte[] Body, string? Error = null);

/// <summary>
/// The one kind of request that the game makes: a form with a "data" field, posted off the main thread.
/// </summary>
public static class FormPost
{
    private const string UsualUser = "OrlwUser";
    private const double UsualTimeoutSeconds = 20;
    private const int LongestReplyBytes = 16 << 20;

    // A redirect is not followed: it would drop the form, and the page at its end would pass for a receipt.
    private static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LongestReplyBytes,
    };

    /// <summary>The address in a text, or null unless it is one of the web.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Never throws: an error status, a broken connection and a silent server all give an error.</summary>
    public static Task<PostReply> Send(
        Uri address, string data, bool withCredential, CancellationToken abandon = default)
    {
        var credential = withCredential ? Credential() : null;
        var patience = Patience();
        return Task.Run(async () =>
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abandon);
            deadline.CancelAfter(patience);
            using var request = new HttpRequestMessage(HttpMethod.Post, address);
            request.Content = new FormUrlEncodedContent([new("request", "send"), new("data", data)]);
            request.Headers.Authorization = credential;
            return await Exchange(request, deadline.Token);
        }, CancellationToken.None);
    }

    private static async Task<PostReply> Exchange(HttpRequestMessage request, CancellationToken deadline)
    {
        try
        {
            using var response = await client.SendAsync(request, deadline);
            return new PostReply(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(deadline));
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            return new PostReply([], exception.Message);
        }
    }

    private static AuthenticationHeaderValue Credential()
    {
        var login = $"{Configuration.Get("Telemetry:User") ?? UsualUser}:{Configuration.Get("Telemetry:Password")}";
        return new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(login)));
    }

    private static TimeSpan Patience() => TimeSpan.FromSeconds(
        double.TryParse(Configuration.Get("Telemetry:TimeoutSeconds"), CultureInfo.InvariantCulture, out var seconds)
        && seconds is > 0 and <= 3600 ? seconds : UsualTimeoutSeconds);
}
