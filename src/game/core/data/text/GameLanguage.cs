namespace Tarnvale.Game.Core;

/// <summary>A language of the text table.</summary>
/// <param name="Number">What <see cref="SaveData.language"/> stores for it.</param>
/// <param name="Code">The two letters by which fonts are chosen.</param>
public sealed record GameLanguage(int Number, string Code, Func<LanguageData, string?> Column)
{
    public static readonly GameLanguage English = new(10, "en", row => row.English);
    public static readonly GameLanguage German = new(15, "de", row => row.Germany);
    public static readonly GameLanguage Korean = new(23, "ko", row => row.Korean);
    public static readonly GameLanguage Chinese = new(6, "zh", row => row.Chinese);
    public static readonly GameLanguage Japanese = new(22, "ja", row => row.Japanese);
    public static readonly GameLanguage Arabic = new(1, "ar", row => row.Arabic);
    public static readonly GameLanguage Portuguese = new(28, "pt", row => row.Portugal);
    public static readonly GameLanguage Russian = new(30, "ru", row => row.Russian);

    /// <summary>In the order of the table's columns.</summary>
    public static readonly IReadOnlyList<GameLanguage> All = [English, German, Korean, Chinese, Japanese, Arabic, Portuguese, Russian];

    private const int SimplifiedChineseNumber = 40;

    private static readonly Dictionary<int, GameLanguage> ByNumber =
        new(All.ToDictionary(language => language.Number)) { [SimplifiedChineseNumber] = Chinese };

    /// <summary>English for a number that the table has no column for.</summary>
    public static GameLanguage Of(int number) => ByNumber.GetValueOrDefault(number, English);
}
