namespace Tarnvale.Game.Meta;

/// <summary>A pooled effect whose items scatter around it and then fly, one after another, to an icon of the top bar.</summary>
public abstract class BurstEffect : Component
{
    private const int Scatter = 100;

    private readonly List<Node> list_Item = [];

    /// <summary>Set before the effect is shown.</summary>
    public int itemCount { get; set; }

    /// <summary>Pulses a text that rests at the money text's scale.</summary>
    public static void TextTween(Node text) => text.TweenScale(0.6f, 0.1f).Then(() => text.TweenScale(UIController.MoneyTextScale, 0.1f));

    /// <summary>Runs the whole burst, and hides the effect after it.</summary>
    protected IEnumerable<Wait> Burst(Template template, Image destination)
    {
        for (var i = 0; i < itemCount; i++)
        {
            var item = GameObjectPool.Instance.CreateObject(template, Node);
            item.KillTweens();
            item.InitTransformLocal();
            item.Active = true;
            list_Item.Add(item);
            item.TweenLocalPosition(new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter), 0), 0.2f);
            yield return Wait.Seconds(0.04f);
        }

        Run(waitToFly(destination));
    }

    protected override void OnDisable()
    {
        list_Item.ShowFirst(0);
        list_Item.Clear();
    }

    private IEnumerable<Wait> waitToFly(Image destination)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var item in list_Item)
        {
            item.TweenPosition(destination.Node.Position, 0.5f).Eased(Ease.QuartIn).Then(static () => TextTween(UIController.Instance.text_Money.Node));
            yield return Wait.Seconds(0.06f);
        }

        yield return Wait.Seconds(1);
        Node.Active = false;
    }
}
