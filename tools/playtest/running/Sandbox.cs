namespace Orlwyn.Playtest.Running;

/// <summary>The game as just installed, with an empty data folder that is thrown away afterwards.</summary>
internal sealed class Sandbox : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("orlwyn-playtest-");

    public Sandbox(int seed)
    {
        StartUp();
        Dice.Seed(seed);
    }

    /// <summary>Quits the game, and starts it with nothing but what it has left in the data folder.</summary>
    public void Restart()
    {
        var (size, problems) = ((Screen.Width, Screen.Height), Problems.Messages.ToList());
        FrameLoop.Shutdown();
        StartUp();
        Screen.Resize(size.Width, size.Height);
        problems.ForEach(Problems.Report);
        SceneLoader.Load(GameContent.FirstScene);
    }

    public void Dispose()
    {
        FrameLoop.Shutdown();
        dataFolder.Delete(recursive: true);
    }

    private void StartUp()
    {
        FrameLoop.Reset();
        Configuration.Set("DataFolder", dataFolder.FullName);
        StoredSettings.Open();
        GameContent.Register();
    }
}
