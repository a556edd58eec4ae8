/*
 * Reads the language table straight from its CSV file and checks its keys, its columns and its
 * scripts. The first line names the languages, and the rows after it hold a key followed by its
 * texts.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tarnvale.Content;
using Tarnvale.Content.Screens;

namespace Tarnvale.Tests.Content;

public sealed class TextTableTests
{
    private static readonly string[][] Lines =
        [.. File.ReadLines(Path.Combine(GameContent.ResourceFolder, "Datas", "LanguageData.csv")).Select(line => line.Split(','))];

    private static IEnumerable<string[]> Rows => Lines.Skip(1);

    [Fact]
    public void EveryKeyHasExactlyOneRow()
    {
        var keys = typeof(Keys).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(key => key.GetValue(null)).OfType<Words>().ToList();
        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.Single(Rows, row => row[0] == key.Value));
    }

    // A comma inside a text would shift every later language by one column.
    [Fact]
    public void EveryRowHasEightTexts() => Assert.All(Rows, row => Assert.Equal((9, 9), (row.Length, row.Count(text => text.Trim() != ""))));

    /// <summary>
    /// The pattern needs only one matching letter somewhere in the text, so digits and Latin names
    /// may stand beside it. The column is looked up by its header, and a missing header gives index
    /// -1, which throws.
    /// </summary>
    [Theory]
    [InlineData("Korean", @"\p{IsHangulSyllables}")]
    [InlineData("Chinese", @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData("Japanese", @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]")]
    [InlineData("Arabic", @"\p{IsArabic}")]
    [InlineData("Russian", @"\p{IsCyrillic}")]
    public void EveryTextIsInItsLanguagesScript(string language, string letter) =>
        Assert.All(Rows, row => Assert.Matches(new Regex(letter), row[Array.IndexOf(Lines[0], language)]));
}
