namespace Tarnvale.Game.Core;

/// <summary>Gives the label on its node a text of the text table.</summary>
public sealed class mTextAdd : Component
{
    /// <summary>The text's id.</summary>
    public required string m_key { get; set; }

    /// <summary>Looks the text up again, as is needed after a change of language.</summary>
    public void SetValue() => Node.Get<Label>().Text = DataManager.Instance.GetLocalText(m_key);

    protected override void OnStart() => SetValue();
}
