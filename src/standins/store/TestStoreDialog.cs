using System.Text.RegularExpressions;

namespace Tarnvale.StandIns;

/// <summary>The test store's question: buy this, or cancel?</summary>
public sealed partial class TestStoreDialog : Component
{
    private Action<bool>? answered;

    private TestStoreDialog(Action<bool> answered) => this.answered = answered;

    public required Button Buy { get; init; }

    public required Button Cancel { get; init; }

    /// <summary>A real store has its own price list; this one reads the price that a product's id carries.</summary>
    [GeneratedRegex(@"\d+\.\d\d")]
    private static partial Regex Price { get; }

    /// <param name="product">What is on offer.</param>
    /// <param name="answered">Hears once whether the player bought it.</param>
    internal static TestStoreDialog Show(StoreProduct product, Action<bool> answered)
    {
        var screen = Plain.Screen("TestStore", Color.Black.WithAlpha(0.7f));
        var sheet = screen.AddRect("Sheet").Place(0, 0, 620, 480).Rounded(Plain.Slate);
        sheet.AddRect("Notice").Place(0, 176, 572, 80).Rounded(Plain.Night).Text("Test store: nothing is charged", y: 0, size: 36, Plain.Paper);
        sheet.Text(Price.Match(product.Id) is { Success: true } price ? $"${price}" : "Free", y: 40, size: 96, Plain.Paper);
        sheet.Text(product.Id, y: -48, size: 26, Plain.Mist);
        var dialog = screen.Add(new TestStoreDialog(answered)
        {
            Cancel = sheet.Button("Cancel", "Cancel", new Vector2(-148, -172), width: 276, Plain.Night),
            Buy = sheet.Button("Buy", "Buy", new Vector2(148, -172), width: 276, Plain.Accent),
        });
        dialog.Buy.Clicked += () => dialog.Answer(bought: true);
        dialog.Cancel.Clicked += () => dialog.Answer(bought: false);
        screen.Runtime.Scenes.Add(screen.Node);
        return dialog;
    }

    private void Answer(bool bought)
    {
        Node.Destroy();
        answered?.Invoke(bought);
        answered = null;
    }
}
