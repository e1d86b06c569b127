using System.Text.Json.Nodes;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>
/// The telemetry store, kept for the whole run: it appends records to a file and uploads them all at once.
/// File work is done on other threads, one job at a time, and the frame loop never waits for it.
/// </summary>
public sealed class DBManager : Component
{
    public const string Template = "DBManager";

    private static DBManager? instance;

    private readonly SemaphoreSlim semaphore = new(1, 1);
    private readonly CancellationTokenSource quitting = new();
    private readonly List<Task> jobs = [];
    private readonly RecordFile file = new(Device.DataFolder, Configuration.Get("Telemetry:Key"));

    /// <summary>No record waits to be written, and no upload is under way.</summary>
    public bool IsIdle => jobs.TrueForAll(static job => job.IsCompleted);

    /// <summary>Builds the object of <see cref="Template"/>.</summary>
    public static SceneObject Build()
    {
        var store = new SceneObject(Template);
        store.Add<DBManager>();
        store.Add<DoOnMainThread>();
        return store;
    }

    /// <summary>Stores a record of a kind; without a store it is dropped.</summary>
    public static void saveData(string type, JsonObject data)
    {
        if (instance is not { } store)
            return;
        var json = new JsonObject { ["type"] = type, ["data"] = data }.ToJsonString();
        store.WithFile(() => store.file.insertDataF(json));
    }

    /// <summary>
    /// Uploads every stored record, if an endpoint is configured. They stay unless the server takes them.
    /// </summary>
    public static void sendData()
    {
        if (instance is { } store && FormPost.WebAddress(Configuration.Get("Telemetry:Endpoint")) is { } endpoint)
            store.WithFile(() => store.Upload(endpoint));
    }

    protected override void OnCreate()
    {
        instance = this;
        SceneObject.IsPersistent = true;
        WithFile(file.createFile);
    }

    /// <summary>At quit, an upload is given up so that the records queued behind it are written.</summary>
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        quitting.Cancel();
        Task.WaitAll(jobs);
    }

    // The file is held from the reading to the emptying, so that nothing appended in between can be wiped unsent.
    private async Task Upload(Uri endpoint)
    {
        quitting.Token.ThrowIfCancellationRequested();
        var content = file.getDataFromFile();
        var wasTaken = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        DoOnMainThread.ExecuteOnMainThread.Enqueue(() => Run(sendDataRoutine(endpoint, content, wasTaken)));
        if (await wasTaken.Task.WaitAsync(quitting.Token))
            file.removeDataFromFile();
    }

    private IEnumerable<Wait> sendDataRoutine(Uri endpoint, string content, TaskCompletionSource<bool> wasTaken)
    {
        var post = FormPost.Send(endpoint, content, withCredential: true, quitting.Token);
        yield return Wait.Until(() => post.IsCompleted);
        wasTaken.SetResult(post is { IsCompletedSuccessfully: true, Result.Error: null });
    }

    private void WithFile(Action job) => WithFile(() => Task.Run(job));

    private void WithFile(Func<Task> job)
    {
        // The place in the queue is taken here, so that an upload carries the records that were saved before it.
        var turn = semaphore.WaitAsync();
        jobs.RemoveAll(static earlier => earlier.IsCompletedSuccessfully);
        jobs.Add(Task.Run(async () =>
        {
            await turn;
            try
            {
                await job();
            }
            catch (Exception exception) when (exception is OperationCanceledException || SafeFile.IsRefusal(exception))
            {
                // Telemetry is never worth troubling the player with.
            }
            finally
            {
                semaphore.Release();
            }
        }));
    }
}
