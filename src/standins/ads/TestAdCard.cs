namespace Tarnvale.StandIns;

/// <summary>A full-screen card that takes all input, counts down in real time and then ends by itself.</summary>
public sealed class TestAdCard : Component
{
    private const float DialSize = 240;

    private static readonly Picture Ring = ShapePicture.Ring(DialSize, thickness: 18);

    private Action<bool>? ended;
    private float elapsed;
    private int shownSeconds;

    private TestAdCard(Action<bool> ended) => this.ended = ended;

    /// <summary>Gives up the reward. An interstitial hides it.</summary>
    public required Button Close { get; init; }

    public required float Seconds { get; init; }

    public required Image Dial { get; init; }

    public required Label Count { get; init; }

    /// <param name="seconds">How long it runs.</param>
    /// <param name="paysOut">Whether it promises a reward, and so can be closed early.</param>
    /// <param name="clicked">Hears of clicks on the ad itself.</param>
    /// <param name="ended">Hears once whether it was watched to its end.</param>
    internal static TestAdCard Show(float seconds, bool paysOut, Action clicked, Action<bool> ended)
    {
        var screen = Plain.Screen("TestAd", Plain.Night);
        var poster = screen.AddRect("Poster").Place(0, 40, 600, 720).Rounded(Plain.Slate);
        poster.Add(new Button { ShowsFeedback = false }).Clicked += clicked;
        poster.Text("Test ad", y: 260, size: 76, Plain.Paper);
        poster.Text("A real advertisement would play here.", y: 186, size: 28, Plain.Mist);
        poster.AddRect("Track").Place(0, -20, DialSize, DialSize).Add(new Image { Texture = Ring, Color = Plain.Night });
        poster.Text(paysOut ? "Your reward arrives when it ends." : "The game goes on in a moment.", y: -240, size: 32, Plain.Paper);
        var card = screen.Add(new TestAdCard(ended)
        {
            Seconds = seconds,
            Dial = poster.AddRect("Dial").Place(0, -20, DialSize, DialSize)
                .Add(new Image { Texture = Ring, Color = Plain.Accent, FillShape = FillShape.Radial }),
            Count = poster.Text("", y: -20, size: 110, Plain.Paper),
            Close = screen.Button("Close", "Close without reward", new Vector2(0, -410), width: 420, Plain.Slate),
        });
        card.Close.Node.Active = paysOut;
        card.Close.Clicked += () => card.End(watched: false);
        screen.Runtime.Scenes.Add(screen.Node);
        return card;
    }

    protected override void OnCreate() => ShowTimeLeft();

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        ShowTimeLeft();
        if (elapsed >= Seconds)
        {
            End(watched: true);
        }
    }

    private void ShowTimeLeft()
    {
        Dial.FillAmount = 1 - (elapsed / Seconds);
        var left = Math.Max(1, (int)MathF.Ceiling(Seconds - elapsed));
        if (left != shownSeconds)
        {
            (shownSeconds, Count.Text) = (left, left.ToText());
        }
    }

    private void End(bool watched)
    {
        ended?.Invoke(watched);
        ended = null;
    }
}
