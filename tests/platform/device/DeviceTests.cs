/*
 * Checks which links Device.OpenLink passes to the host: web, mail and store links arrive there as
 * the same Uri, while file links, bare paths, option-like text and null open nothing.
 */
namespace Orlwyn.Tests.Platform.Devices;

public class DeviceTests : WorldTest
{
    [Theory]
    [InlineData("https://orlwyn.example/a?b=c", true)]
    [InlineData("mailto:crew@orlwyn.example?subject=Hello%20there", true)]
    [InlineData("market://details?id=example.orlwyn", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help; rm -r x", false)]
    [InlineData(null, false)]
    public void OnlyWebMailAndStoreLinksOpen(string? link, bool opens)
    {
        using var host = new RecordingHost();
        Device.OpenLink(link);
        Assert.Equal(opens ? [new Uri(link!)] : [], host.Opened);
    }
}
