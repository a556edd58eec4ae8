namespace Tarnvale.Engine.Ui;

/// <summary>Decides which branches a walk leaves out: the faded ones, or those that let touches through.</summary>
internal enum WalkPurpose
{
    Draw,
    Touch,
}
