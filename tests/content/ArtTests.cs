using System.Reflection;
using Tarnvale.Content.Art;

namespace Tarnvale.Tests.Content;

public sealed class ArtTests
{
    [Fact]
    public void EverySavedCountryHasAFlag() => Assert.Equal(SaveData.CountryCount, Flags.All.Count);

    // Path data is only parsed when a picture is painted, which a game without a window never does.
    [Fact]
    public void EveryPicturePaintsSomething()
    {
        Type[] families = [typeof(Icons), typeof(Surfaces), typeof(Glows), typeof(Illustrations)];
        var pictures = families.SelectMany(family => family.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(property => property.GetValue(null)).OfType<Picture>().Concat(Flags.All);
        Assert.All(pictures, picture => Assert.Contains(picture.Paint(32, 32).Pixels, channel => channel > 0));
    }
}
