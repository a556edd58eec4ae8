namespace Tarnvale.Engine.Ui;

/// <summary>Decides which branches a walk leaves out: the hidden and faded ones, or those that let touches through.</summary>
internal enum WalkPurpose
{
    Draw,
    Touch,

    /// <summary>Drawing that also goes into the hidden and faded branches, to see what they would show.</summary>
    Foresee,
}
