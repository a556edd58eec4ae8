namespace Tarnvale.Engine.Ui;

/// <summary>A component that changes how its node and everything below it is drawn.</summary>
internal interface IRestyles
{
    Pen Restyle(Pen pen);
}
