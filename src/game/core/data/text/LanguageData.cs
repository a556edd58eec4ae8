/*
 * Holds one row of the text table, with a nullable text per column; a GameLanguage's Column
 * function picks among them, so German reads Germany.
 */
namespace Tarnvale.Game.Core;

/// <summary>One text in every language.</summary>
public sealed class LanguageData : DataModel
{
    public string? Id { get; set; }

    public string? English { get; set; }

    public string? Germany { get; set; }

    public string? Korean { get; set; }

    public string? Chinese { get; set; }

    public string? Japanese { get; set; }

    public string? Arabic { get; set; }

    public string? Portugal { get; set; }

    public string? Russian { get; set; }
}
