/*
 * Checks how settings survive reopening, what happens to a damaged settings file, and how missing
 * resources and XML with a document type are turned down. The files are written to the test's
 * DataFolder.
 */
using System.Xml;

namespace Orlwyn.Tests.Platform.Storage;

public class StorageTests : WorldTest
{
    private string SettingsFile => Path.Combine(DataFolder, "settings.json");

    [Fact]
    public void OnlySavedSettingsLast()
    {
        StoredSettings.Open();
        StoredSettings.SetText("Language", "中文");
        StoredSettings.SetFloat("Usage", 1.5f);
        StoredSettings.Save();
        StoredSettings.SetInt("Unsaved", 3);
        // Opening again reads the file afresh and drops the unsaved number, so the given default
        // of -1 comes back.
        StoredSettings.Open();

        Assert.Equal(("中文", 1.5f, -1), (StoredSettings.GetText("Language"), StoredSettings.GetFloat("Usage"),
            StoredSettings.GetInt("Unsaved", -1)));
        // Saving must leave no other file behind in the folder.
        Assert.Equal([SettingsFile], Directory.GetFiles(DataFolder));
    }

    /// <summary>
    /// The cases are JSON cut off midway, a section that is null and a whole document that is null;
    /// the last two parse without error.
    /// </summary>
    [Theory]
    [InlineData("{\"Integers\": {\"LV1")]
    [InlineData("{\"Integers\": null}")]
    [InlineData("null")]
    public void AnUnreadableSettingsFileIsSetAside(string damaged)
    {
        File.WriteAllText(SettingsFile, damaged);
        StoredSettings.Open();
        StoredSettings.SetInt("Fresh", 1);
        StoredSettings.Save();

        // The damaged text is kept word for word under a new name, and saving then writes a fresh
        // file.
        Assert.Equal(damaged, File.ReadAllText(SettingsFile + ".unreadable1"));
        Assert.Contains("Fresh", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void AMissingResourceIsAProblem()
    {
        Assert.Null(Resources.Load<string>("XML/Nothing"));
        ClaimProblem("XML/Nothing");
    }

    [Fact]
    public void XmlWithADtdIsRefused() => Assert.Throws<XmlException>(() =>
        SafeXml.Open("<!DOCTYPE a [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><a>&e;</a>").MoveToContent());
}
