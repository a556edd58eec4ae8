namespace Tarnvale.Engine.Ui;

/// <summary>A cell of a <see cref="LoopingList"/>, which adds it to each instance of a cell template and reuses it for many indexes.</summary>
public sealed class ListCell : UiComponent
{
    internal ListCell(string templateName) => TemplateName = templateName;

    public int Index { get; internal set; }

    /// <summary>For the provider, to mark a cell whose one-time set-up it has run.</summary>
    public bool IsSetUp { get; set; }

    /// <summary>How far the cell is from where a snap would put it; positive towards the list's end.</summary>
    public float DistanceFromSnap { get; internal set; }

    internal string TemplateName { get; }
}
