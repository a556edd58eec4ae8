using Food = Tarnvale.Game.Core.MyEnemyData.Food;

namespace Tarnvale.Game.Hunt;

// The can buttons. Each carries a button; its children are the count's label, the icon and the cooldown's filled image.
public sealed partial class BattlePanel
{
    private const float CanCooldown = 5;
    private const float LowestCanButton = -430;

    private static readonly Food[] Kinds = Enum.GetValues<Food>();

    /// <summary>
    /// Runs, outside any game, what showing the cans first runs: the runtime's dictionary code for a key of one of the
    /// game's own kinds, and a tuple of two references and a number, come precompiled for no one and would otherwise be
    /// compiled at the click that starts the first hunt. For an idle thread.
    /// </summary>
    public static void RehearseCans()
    {
        foreach (var held in (IReadOnlyDictionary<Food, int>[])[new Dictionary<Food, int>().AsReadOnly(), new Dictionary<Food, int> { [Kinds[0]] = 1 }.AsReadOnly()])
        {
            foreach (var (kind, count) in held)
            {
                _ = (kind, count);
            }

            _ = held.ContainsKey(Kinds[0]) && held.Count > 0;
        }

        // Made with `new`, since a tuple that nothing reads would not be made at all.
        var button = new ValueTuple<object?, object?, float>(null, null, 0f);
        var row = new ValueTuple<object?, object?, int>(null, null, 0);
        _ = button.Item3 + row.Item3;
    }

    public required Node can_fish_obj { get; init; }

    public required Node can_vegetables_obj { get; init; }

    public required Node can_mutton_obj { get; init; }

    public required Picture can_fish { get; init; }

    public required Picture can_vegetables { get; init; }

    public required Picture can_mutton { get; init; }

    /// <summary>Shows a button for each kind of can that the player holds.</summary>
    public void UpdataCanData(object? unused)
    {
        // Plain loops: a query over the cans would be compiled at the click that starts the first hunt.
        var held = SaveData2.Instance.Food;
        var place = 0;
        foreach (var (kind, count) in held)
        {
            var (button, icon, spacing) = CanButton(kind);
            if (!button.Active)
            {
                (button.Get<Button>().Interactable, button.Active) = (true, true);
                CooldownOf(button).FillAmount = 0;
            }

            button.Children[0].Get<Label>().Text = "x" + count.ToText();
            button.Children[1].Get<Image>().Texture = icon;
            button.Rect.At(0, LowestCanButton + (spacing * place++));
        }

        foreach (var kind in Kinds)
        {
            if (!held.ContainsKey(kind))
            {
                CanButton(kind).Button.Active = false;
            }
        }
    }

    /// <summary>Empties a filled image over that many game seconds.</summary>
    public IEnumerable<Wait> recoverie(Image slice, float time, Action onComplete)
    {
        while (slice.FillAmount > 0)
        {
            yield return Wait.EndOfFrame;
            slice.FillAmount -= Time.Delta / time;
        }

        onComplete();
    }

    private static Image CooldownOf(Node button) => button.Children[2].Get<Image>();

    private (Node Button, Picture Icon, float Spacing) CanButton(Food kind) => kind switch
    {
        Food.can_fish => (can_fish_obj, can_fish, 150),
        Food.can_vegetables => (can_vegetables_obj, can_vegetables, 130),
        _ => (can_mutton_obj, can_mutton, 150),
    };

    private void HideCanButtons() => can_fish_obj.Active = can_vegetables_obj.Active = can_mutton_obj.Active = false;

    private void WireCanButtons()
    {
        HideCanButtons();
        foreach (var kind in Kinds)
        {
            var button = CanButton(kind).Button.Get<Button>();
            button.Clicked += () => Throw(kind, button);
        }
    }

    private void Throw(Food kind, Button button)
    {
        // Until the gun is raised there is no hand to throw with.
        if (PlayerRole.instance is not { } thrower)
        {
            return;
        }

        var cooldown = CooldownOf(button.Node);
        (button.Interactable, cooldown.FillAmount) = (false, 1);
        button.Run(recoverie(cooldown, CanCooldown, () => button.Interactable = true));
        thrower.ThrowCan(kind);
    }
}
