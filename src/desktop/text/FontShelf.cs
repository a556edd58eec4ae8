using SkiaSharp;

namespace Tarnvale.Desktop;

/// <summary>
/// The system's fonts, opened on first use. Each script's family is named, because the system's own fallback
/// gives Chinese text the Japanese letter forms.
/// </summary>
/// <param name="warn">Told once of each missing family.</param>
internal sealed class FontShelf(Action<string> warn) : IDisposable
{
    /// <summary>The wanted family first, then what Windows and macOS bring.</summary>
    private static readonly Dictionary<Script, (string Package, char Sample, string[] Families)> Wanted = new()
    {
        [Script.Latin] = ("fonts-roboto-unhinted", 'A', ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Arial Narrow"]),
        [Script.Arabic] = ("fonts-noto-core", 'ع', ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"]),
        [Script.Chinese] = ("fonts-noto-cjk", '猎', ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"]),
        [Script.Japanese] = ("fonts-noto-cjk", 'あ', ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"]),
        [Script.Korean] = ("fonts-noto-cjk", '한', ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"]),
    };

    private readonly Dictionary<(Script, bool Bold), Face> byScript = [];
    private readonly Dictionary<(int Character, bool Bold), Face?> fallbacks = [];
    private readonly Dictionary<(string Family, bool Bold), Face> opened = [];
    private readonly HashSet<string> missingPackages = [];

    /// <summary>The script's own face if it has the character, or else any face that does.</summary>
    public Face For(int character, Script script, bool bold)
    {
        var face = For(script, bold);
        return face.Has(character) ? face : Fallback(character, bold) ?? face;
    }

    public void Dispose()
    {
        foreach (var face in opened.Values)
        {
            face.Dispose();
        }
    }

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKTypeface? Installed(string family, bool bold)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 ? styles.CreateTypeface(StyleOf(bold)) : null;
    }

    private Face For(Script script, bool bold)
    {
        if (byScript.TryGetValue((script, bold), out var face))
        {
            return face;
        }

        return byScript[(script, bold)] = OpenWanted(script, bold);
    }

    private Face OpenWanted(Script script, bool bold)
    {
        var (package, sample, families) = Wanted[script];
        if (families.Select(family => Installed(family, bold)).FirstOrDefault(found => found is not null) is { } typeface)
        {
            return Open(typeface, bold);
        }

        if (missingPackages.Add(package))
        {
            warn($"The font {families[0]} is missing, so the nearest one is used. Its Debian package is {package}.");
        }

        return Fallback(sample, bold) ?? Fallback('A', bold)
            ?? throw new LaunchException($"Tarnvale found no font at all. Install the package {Wanted[Script.Latin].Package}.");
    }

    private Face? Fallback(int character, bool bold)
    {
        if (!fallbacks.TryGetValue((character, bold), out var face))
        {
            var typeface = SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, character);
            fallbacks[(character, bold)] = face = typeface is null ? null : Open(typeface, bold);
        }

        return face;
    }

    private Face Open(SKTypeface typeface, bool bold) =>
        opened.TryGetValue((typeface.FamilyName, bold), out var face) ? face : opened[(typeface.FamilyName, bold)] = new Face(typeface);
}
