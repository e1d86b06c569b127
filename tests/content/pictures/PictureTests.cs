/*
 * Paints each sprite held by the picture collections and fails on one that comes out fully
 * transparent. SpritesOf finds them by reflection, so a newly added picture is covered without
 * being listed here; a new collection needs its own line of data. One image element is reused and
 * given each sprite in turn.
 */
using System.Reflection;
using Orlwyn.Content;
using Orlwyn.Content.Pictures;
using Orlwyn.Content.Pictures.Cards;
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
    [InlineData(typeof(Logo))]
    [InlineData(typeof(Stick))]
    [InlineData(typeof(CardPictures))]
    [InlineData("Orlwyn.Content.Pictures.Editor.PlacePictures")]
    [InlineData("Orlwyn.Content.Pictures.Editor.ChoicePictures")]
    public void EveryPicturePaints(object collection)
    {
        // A collection comes as a type or as a full type name. A misspelt name throws, so it
        // cannot pass as a collection without pictures.
        var type = collection as Type ?? typeof(GameContent).Assembly.GetType((string)collection, throwOnError: true)!;
        var image = Root.Picture("Picture", null).Sized(64, 64).Require<Image>();
        var pictures = SpritesOf(type).ToList();
        Assert.NotEmpty(pictures);
        foreach (var (name, sprite) in pictures)
        {
            image.Sprite = sprite;
            using var painted = Assert.Single(Quads()).Texture!.Paint();
            Assert.True(painted.Pixels.Any(pixel => pixel.Alpha > 0), $"{name} is blank.");
        }
    }

    private static IEnumerable<(string Name, Sprite Sprite)> SpritesOf(Type type)
    {
        const BindingFlags Everywhere = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Private members count too, so an auto-property turns up twice, once through its backing
        // field; that merely repeats a check. Reading a property runs its getter, so an error
        // there also fails the test.
        var members = type.GetFields(Everywhere).Select(field => (field.Name, Value: field.GetValue(null)))
            .Concat(type.GetProperties(Everywhere).Select(property => (property.Name, property.GetValue(null))));
        foreach (var (name, value) in members)
        {
            if (value is Sprite sprite)
                yield return (name, sprite);
            else if (value is IEnumerable<Sprite> sprites)
            {
                // Members of a list are named by position, such as "Marks[2]", so a failure points
                // to one picture.
                foreach (var (index, each) in sprites.Index())
                    yield return ($"{name}[{index}]", each);
            }
        }
    }
}
