/*
 * Sets the key under which telemetry is stored, and reads the records back with it. As the base
 * constructor runs first, the key is in place before a derived test builds the DBManager.
 */
using System.Text.Json.Nodes;
using Orlwyn.Game.Shell.Telemetry;

namespace Orlwyn.Tests.Game.Shell;

/// <summary>A test that reads the telemetry file, and waits for other threads while the frames go on.</summary>
public abstract class ShellTest : WorldTest
{
    protected const string CipherKey = "0123456789abcdef";

    protected ShellTest() => Configuration.Set("Telemetry:Key", CipherKey);

    protected string RecordsPath => Path.Combine(DataFolder, "logData.db");

    protected void RunUntilOthersAreDone(Func<bool> condition) => RunUntil(() =>
    {
        // Frames here run faster than the clock, so each check gives the other threads a
        // millisecond of real time.
        Thread.Sleep(1);
        return condition();
    }, withinSeconds: 600);

    protected void SettleStore() => RunUntilOthersAreDone(() => Scene.Require<DBManager>().IsIdle);

    protected List<JsonNode> StoredRecords(string type)
    {
        // Records are written in the background, so reading before the store is idle could miss
        // the last ones. Each line is decrypted by itself, and file order is kept.
        SettleStore();
        return [.. File.ReadLines(RecordsPath)
            .Select(line => JsonNode.Parse(RecordCipher.Decrypt(line, CipherKey))!)
            .Where(record => (string?)record["type"] == type)
            .Select(record => record["data"]!)];
    }
}
