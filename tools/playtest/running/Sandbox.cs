namespace Orlwyn.Playtest.Running;

/// <summary>The game as just installed, with an empty data folder that is thrown away afterwards.</summary>
internal sealed class Sandbox : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("orlwyn-playtest-");

    public Sandbox(int seed)
    {
        FrameLoop.Reset();
        Configuration.Set("DataFolder", dataFolder.FullName);
        StoredSettings.Open();
        GameContent.Register();
        Dice.Seed(seed);
    }

    public void Dispose()
    {
        FrameLoop.Shutdown();
        dataFolder.Delete(recursive: true);
    }
}
