using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Web;

namespace Orlwyn.Tests.Game.Shell;

/// <summary>A real web server on this machine that keeps what is posted to it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; } = UnusedAddress();

    public ConcurrentQueue<Post> Posts { get; } = new();

    /// <summary>The status of every reply; null leaves requests unanswered.</summary>
    public int? Status { get; set; } = 200;

    /// <summary>The bodies of the replies, by path.</summary>
    public ConcurrentDictionary<string, byte[]> Pages { get; } = new();

    /// <summary>An address at which nobody listens.</summary>
    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (await listener.GetContextAsync() is { Request: var request, Response: var response })
        {
            var form = HttpUtility.ParseQueryString(await new StreamReader(request.InputStream).ReadToEndAsync());
            var status = Status;
            Posts.Enqueue(new Post(request.Url!.AbsolutePath, request.Headers["Authorization"], form));
            if (status is null)
                continue;
            response.StatusCode = status.Value;
            response.Close(Pages.GetValueOrDefault(request.Url.AbsolutePath, []), willBlock: true);
        }
    }

    public sealed record Post(string Path, string? Authorization, NameValueCollection Form);
}
