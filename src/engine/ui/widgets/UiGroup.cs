namespace Tarnvale.Engine.Ui;

/// <summary>Fades a whole branch, lets touches through it, or has it swallow them.</summary>
public sealed class UiGroup : Component, IRestyles
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>While true the branch takes touches as usual, even when faded out.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>While false the branch still stops touches, but no handler hears of them.</summary>
    public bool Interactable { get; set; } = true;

    Pen IRestyles.Restyle(Pen pen) => pen.Tinted(Color.White.WithAlpha(Alpha));
}
