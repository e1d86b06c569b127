using Orlwyn.Content.Pictures;
using Orlwyn.Content.Screens.Kit;
using Orlwyn.Tests.Platform.Ui;

namespace Orlwyn.Tests.Content.Pictures;

public sealed class PictureTests : InterfaceTest
{
    // A run without a window paints nothing, so a slip in path data would otherwise first show to a player.
    [Theory]
    [InlineData(typeof(Pictograms))]
    [InlineData(typeof(MedalPictures))]
    [InlineData(typeof(Hints))]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Marks))]
    [InlineData(typeof(BloodOverlay))]
    public void EveryPicturePaints(Type collection)
    {
        var image = Root.Picture("Picture", null).Sized(64, 64).Require<Image>();
        foreach (var field in collection.GetFields().Where(field => field.FieldType == typeof(Sprite)))
        {
            image.Sprite = (Sprite)field.GetValue(null)!;
            using var painted = Assert.Single(Quads()).Texture!.Paint();
            Assert.True(painted.Pixels.Any(pixel => pixel.Alpha > 0), $"{field.Name} is blank.");
        }
    }
}
