/*
 * Follows a telemetry record from saving to posting. DBManager.saveData puts records into an
 * encrypted file at RecordsPath, and DBManager.sendData posts what the file holds to a
 * LoopbackServer. The tests that go through DBManager prepare their starting settings and file
 * content before DBManager.Build, and most call SettleStore or StoredNumbers before judging the
 * result. The last test uses RecordFile alone, to look at the key it makes for itself.
 */
using System.Text.Json.Nodes;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Tests.Game.Shell;

public sealed class TelemetryTests : ShellTest
{
    private readonly LoopbackServer server = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with its own server already set
    /// as the endpoint.
    /// </summary>
    public TelemetryTests() => Configuration.Set("Telemetry:Endpoint", server.Address);

    public override void Dispose()
    {
        // The server goes last, so it is still listening while the base class tears down.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ALineIsWhatOpenSslMakesOfTheRecord()
    {
        DBManager.Build();
        Save(1);
        SettleStore();

        // printf '{"type":"Note","data":{"n":1}}' | openssl enc -des-ede -a -K 30313233343536373839616263646566
        Assert.Equal(["UzVk2pYbnOb+PqkMuUBsdH+uhc8jD3ZCKM8B8aLqHgM="], File.ReadAllLines(RecordsPath));
    }

    [Fact]
    public void AnUploadPostsEveryReadableRecordWithTheCredentialAndEmptiesTheFile()
    {
        Configuration.Set("Telemetry:Password", "secret");
        // Only the first line is a readable record: the second is not JSON, and the third parses
        // to a JSON null. The ampersand, equals sign and non-ASCII character would be mangled by a
        // form body that was not escaped.
        File.WriteAllLines(RecordsPath, ["""{"plain":"a&b=c 安"}""", "garbage", "null"]);
        DBManager.Build();

        Save(1);
        DBManager.sendData();
        // The first upload has emptied the file, so this one posts "{}" instead of an array.
        DBManager.sendData();
        SettleStore();

        var posts = server.Posts.ToArray();
        var expected = JsonNode.Parse("""[{"plain":"a&b=c 安"},{"type":"Note","data":{"n":1}}]""");
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(posts[0].Form["data"]!)));
        Assert.Equal("send", posts[0].Form["request"]);
        Assert.Equal($"Basic {Convert.ToBase64String("OrlwUser:secret"u8)}", posts[0].Authorization);
        Assert.Equal("{}", posts[1].Form["data"]);
        Assert.Empty(File.ReadAllText(RecordsPath));
    }

    [Theory]
    [InlineData("down", 200)]
    [InlineData("unset", 200)]
    [InlineData("up", 500)]
    [InlineData("up", 302)]
    [InlineData("up", null)]
    public void AFailedUploadLosesNothingAndTheNextOneSendsItAll(string endpoint, int? status)
    {
        server.Status = status;
        // With a null status the server stays silent, so only the short timeout can end that
        // upload.
        Configuration.Set("Telemetry:TimeoutSeconds", status is null ? "0.3" : null);
        if (endpoint != "up")
            Configuration.Set("Telemetry:Endpoint", endpoint == "down" ? LoopbackServer.UnusedAddress() : null);
        DBManager.Build();

        Save(1);
        DBManager.sendData();
        // The first record must still be there, once and ahead of this one, after its upload
        // failed.
        Save(2);
        Assert.Equal([1, 2], StoredNumbers());

        using var working = new LoopbackServer();
        Configuration.Set("Telemetry:Endpoint", working.Address);
        Configuration.Set("Telemetry:TimeoutSeconds", null);
        DBManager.sendData();
        Assert.Empty(StoredNumbers());
        Assert.Equal(2, JsonNode.Parse(working.Posts.Single().Form["data"]!)!.AsArray().Count);
    }

    [Fact]
    public void ARecordSavedDuringAnUploadSurvivesTheEmptying()
    {
        DBManager.Build();
        Save(1);
        DBManager.sendData();
        Save(2);

        Assert.Equal([2], StoredNumbers());
    }

    [Fact]
    public void QuittingWritesTheRecordsThatWaitBehindASilentServer()
    {
        server.Status = null;
        Configuration.Set("Telemetry:TimeoutSeconds", "3600");
        DBManager.Build();
        Save(1);
        DBManager.sendData();
        // Waiting for the post to arrive makes sure the upload is hanging before more work queues
        // up behind it. The timeout of an hour cannot free it.
        RunUntilOthersAreDone(() => !server.Posts.IsEmpty);
        Save(2);
        DBManager.sendData();
        Save(3);

        FrameLoop.Shutdown();

        Assert.Equal(3, File.ReadAllLines(RecordsPath).Length);
    }

    [Fact]
    public void AFileAtTheLimitTakesOneMoreRecord()
    {
        // Exactly at the limit a record is still taken; the second finds the file over it and is
        // refused. The zero bytes hold no line break, so they and the record count as one line.
        File.WriteAllBytes(RecordsPath, new byte[RecordFile.sizeLimit]);
        DBManager.Build();
        Save(1);
        Save(2);
        SettleStore();

        Assert.Single(File.ReadAllLines(RecordsPath));
        Assert.True(new FileInfo(RecordsPath).Length > RecordFile.sizeLimit);
    }

    [Fact]
    public void WithoutAKeyOneIsMadeOnceForTheUserAlone()
    {
        new RecordFile(DataFolder, null).insertDataF("""{"n":1}""");

        Assert.DoesNotContain("{", File.ReadAllText(RecordsPath));
        // A second RecordFile can read the text only if the key made by the first was kept and
        // used again.
        Assert.Equal("""[{"n":1}]""", new RecordFile(DataFolder, null).getDataFromFile());
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(DataFolder, "logData.key"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    private static void Save(int number) => DBManager.saveData("Note", new JsonObject { ["n"] = number });

    private List<int> StoredNumbers() => [.. StoredRecords("Note").Select(record => (int)record["n"]!)];
}
