using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnvale.Desktop;

/// <summary>
/// The system's fonts, opened on first use or ahead of it on an idle thread. Each script's family is named, because
/// the system's own fallback gives Chinese text the Japanese letter forms.
/// </summary>
/// <param name="warn">Told once of each missing family.</param>
internal sealed class FontShelf(Action<string> warn) : IDisposable
{
    /// <summary>Texts that were looked through are remembered up to this many, and then forgotten all at once.</summary>
    private const int MostTextsLooked = 4096;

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

    /// <summary>What has been handed to the idle thread, so that nothing is asked for twice.</summary>
    private readonly HashSet<(Script, bool Bold)> scriptsAsked = [];

    private readonly HashSet<(int Character, bool Bold)> charactersAsked = [];
    private readonly HashSet<(string Text, Script Han, bool Bold)> looked = [];
    private readonly ConcurrentQueue<Opening> asked = new();
    private readonly ConcurrentQueue<(Opening Order, SKTypeface? Typeface, Face? Face)> openedAhead = new();
    private int openingAhead;
    private volatile bool disposed;

    /// <summary>An idle thread is opening what <see cref="OpenAhead"/> asked for.</summary>
    public bool IsOpeningAhead => Volatile.Read(ref openingAhead) != 0;

    /// <summary>The script's own face if it has the character, or else any face that does.</summary>
    public Face For(int character, Script script, bool bold)
    {
        if (!openedAhead.IsEmpty)
        {
            KeepOpenedAhead();
        }

        var face = For(script, bold);
        return face.Has(character) ? face : Fallback(character, bold) ?? face;
    }

    /// <summary>
    /// Has an idle thread open the faces that a text will need, so that its first setting does not wait for the system's
    /// font lookup.
    /// </summary>
    /// <param name="text">The text.</param>
    /// <param name="han">The script whose forms its ideographs take.</param>
    /// <param name="bold">Its weight.</param>
    public void OpenAhead(string text, Script han, bool bold)
    {
        if (looked.Count >= MostTextsLooked)
        {
            looked.Clear();
        }

        if (!looked.Add((text, han, bold)))
        {
            return;
        }

        var count = asked.Count;
        foreach (var c in text.EnumerateRunes())
        {
            var script = Characters.ScriptOf(c.Value, han);
            if (!byScript.TryGetValue((script, bold), out var face))
            {
                if (scriptsAsked.Add((script, bold)))
                {
                    asked.Enqueue(new Opening(script, bold, null));
                }
            }
            else if (!face.Has(c.Value) && !fallbacks.ContainsKey((c.Value, bold)) && charactersAsked.Add((c.Value, bold)))
            {
                asked.Enqueue(new Opening(script, bold, c.Value));
            }
        }

        if (asked.Count > count && Interlocked.Exchange(ref openingAhead, 1) == 0)
        {
            IdleThreads.Start("Opening fonts ahead", OpenAsked);
        }
    }

    public void Dispose()
    {
        lock (openedAhead)
        {
            disposed = true;
        }

        KeepOpenedAhead();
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

    private static SKTypeface? InstalledFor(Script script, bool bold) =>
        Wanted[script].Families.Select(family => Installed(family, bold)).FirstOrDefault(found => found is not null);

    private static SKTypeface? Matching(int character, bool bold) => SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, character);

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
        if (InstalledFor(script, bold) is { } typeface)
        {
            return Open(typeface, bold);
        }

        var (package, sample, families) = Wanted[script];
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
            var typeface = Matching(character, bold);
            fallbacks[(character, bold)] = face = typeface is null ? null : Open(typeface, bold);
        }

        return face;
    }

    private Face Open(SKTypeface typeface, bool bold) =>
        opened.TryGetValue((typeface.FamilyName, bold), out var face) ? face : opened[(typeface.FamilyName, bold)] = new Face(typeface);

    /// <summary>
    /// On the idle thread: looks up and opens what was asked for, touching nothing that the setting thread uses.
    /// A missing family is left for that thread to find again, since only it may warn.
    /// </summary>
    private void OpenAsked()
    {
        do
        {
            while (!disposed && asked.TryDequeue(out var order))
            {
                var typeface = order.Character is { } character ? Matching(character, order.Bold) : InstalledFor(order.Script, order.Bold);
                var face = typeface is null || disposed ? null : new Face(typeface);
                lock (openedAhead)
                {
                    if (disposed)
                    {
                        face?.Dispose();
                    }
                    else
                    {
                        openedAhead.Enqueue((order, typeface, face));
                    }
                }
            }

            Volatile.Write(ref openingAhead, 0);
        }
        while (!disposed && !asked.IsEmpty && Interlocked.Exchange(ref openingAhead, 1) == 0);
    }

    /// <summary>Takes what the idle thread opened, unless this thread has opened the same meanwhile.</summary>
    private void KeepOpenedAhead()
    {
        while (openedAhead.TryDequeue(out var done))
        {
            var (order, typeface, face) = done;
            var family = (typeface?.FamilyName ?? "", order.Bold);
            if (face is not null && !disposed && !opened.ContainsKey(family))
            {
                opened[family] = face;
            }
            else
            {
                face?.Dispose();
            }

            if (typeface is not null && opened.TryGetValue(family, out var kept))
            {
                if (order.Character is { } character)
                {
                    fallbacks.TryAdd((character, order.Bold), kept);
                }
                else
                {
                    byScript.TryAdd((order.Script, order.Bold), kept);
                }
            }
        }
    }

    /// <summary>A script's face, or the face for one character that the script's face lacks.</summary>
    private readonly record struct Opening(Script Script, bool Bold, int? Character);
}
