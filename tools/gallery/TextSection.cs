/*
 * Builds one sheet with four labels on the stage, then reuses it for each language by changing the
 * texts and shooting again. The title goes into a wide and a narrow box at the same font size, and
 * the sentence likewise, so one row shows the text with room and without. The shots end up in a
 * grid of two columns and four rows.
 */
using Tarnvale.Content.Art;

namespace Tarnvale.Tools;

/// <summary>A proof sheet of the eight languages: outlined, wrapped, and shrunk to fit.</summary>
public sealed class TextSection : IGallerySection
{
    private const int Width = 720;
    private const int RowHeight = 170;

    private static readonly (string Language, string Title, string Sentence)[] Samples =
    [
        ("en", "Level 12: Kill Two", "Hold to aim, drag to turn, release to fire. A head shot (×2) pays 1,250 coins."),
        ("de", "Größere Übungsjagd", "Halten zum Zielen, loslassen zum Schießen. Ein Kopfschuss (×2) bringt 1.250 Münzen."),
        ("pt", "Nível 12: Caça ao leão", "Segure para mirar e solte para atirar. A munição não é infinita (3/5), atenção!"),
        ("ru", "Уровень 12: Лось", "Удерживайте, чтобы прицелиться. Выстрел в голову (×2) даёт 1250 монет."),
        ("zh", "第12关：直接骨角", "按住屏幕瞄准，拖动转向，松开射击。爆头（伤害×2）可获得1250金币！"),
        ("ja", "レベル12：直接骨角", "長押しで狙い、ドラッグで向きを変え、離して撃つ。ヘッドショットで1250コイン！"),
        ("ko", "레벨 12: 사슴 사냥", "길게 눌러 조준하고 손을 떼면 발사합니다. 헤드샷(×2)은 1250 코인을 줍니다."),
        ("ar", "المستوى 12: اقتل اثنين", "اضغط مطولاً للتصويب ببندقية SR01 (الطلقات 3/5)، واربح 1,250 عملة و50% إضافية!"),
    ];

    public string Folder => "text";

    public void Fill(GalleryFolder folder) => folder.Picture("languages", stage =>
    {
        var canvas = stage.Add(new Node("canvas")).Add(new ScreenCanvas()).Rect;
        var sheet = canvas.AddRect("sheet").Sized(Width, RowHeight).Add(new Image { Color = Palette.Parchment }).Rect;
        // The game's screen is Screen.Height units tall, while the sheet is 170. This scale makes
        // it fill the height, and the width follows, because the shot has the sheet's own
        // proportions of 720 to 170.
        sheet.Node.LocalScale = new Vector3((float)Screen.Height / RowHeight);
        var title = Box(sheet, -90, 50, 500, 56).Add(new Label { FontSize = 44, OutlineWidth = 3, OutlineColor = Palette.Pine });
        var shrunk = Box(sheet, 260, 50, 160, 56).Add(new Label { FontSize = 44, Color = Palette.Brick });
        var body = Box(sheet, -90, -30, 500, 92).Add(new Label { FontSize = 28, Color = Palette.Pine, Wraps = true, Align = TextAlign.Left });
        var note = Box(sheet, 260, -30, 160, 92).Add(new Label { FontSize = 28, Color = Palette.Pine, Wraps = true, Bold = false });
        return Shot.Grid(2, Samples.Select(sample =>
        {
            // Grid takes the samples one at a time, so language, texts and shot are finished for
            // one before the next overwrites the labels.
            stage.Runtime.Ui.Language = sample.Language;
            (title.Text, shrunk.Text, body.Text, note.Text) = (sample.Title, sample.Title, sample.Sentence, sample.Sentence);
            return stage.Shoot(Width, RowHeight);
        }));
    });

    /// <summary>
    /// The coloured box has the same bounds as the label added to it, which makes text that spills
    /// over easy to see.
    /// </summary>
    private static UiRect Box(UiRect sheet, float x, float y, float width, float height) =>
        sheet.AddRect("box").Place(x, y, width, height).Add(new Image { Color = Palette.Sand }).Rect;
}
