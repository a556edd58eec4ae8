namespace Tarnvale.Engine.Ui;

/// <summary>The size that a node asks of the row or column that it is in. Where there is too little room, it gets less.</summary>
public sealed class PreferredSize : UiComponent
{
    public Vector2 Size { get; set; }
}
