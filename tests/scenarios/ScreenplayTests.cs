/*
 * Checks that each screenplay's stored scenario loads and equals, character for character, the XML
 * that the screenplay writes now, so editing one means making its document again.
 */
using Orlwyn.Content;
using Orlwyn.Scenarios.Writing;

namespace Orlwyn.Tests.Scenarios;

public class ScreenplayTests : WorldTest
{
    [Fact]
    public void EveryDocumentIsUsableAndSaysWhatItsScreenplaySays()
    {
        GameContent.Register();
        Assert.All(Screenplay.All(), play =>
        {
            Documents.LoadScenario(play.Name);
            Assert.True(play.ToXml() == Resources.Load<string>(Documents.ScenarioFolder + play.Name),
                "Run tools/scenarios/make.");
        });
    }
}
