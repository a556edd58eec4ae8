using System.Runtime.CompilerServices;

namespace Tarnvale.Content.Screens;

/// <summary>The rows of the text table that screens show. A row's id is its name here.</summary>
public static partial class Keys
{
    public static Words NoThanks => Key();
    public static Words Collect => Key();
    public static Words Power => Key();
    public static Words Magazine => Key();

    private static Words Key([CallerMemberName] string id = "") => new(id, IsKey: true);
}
