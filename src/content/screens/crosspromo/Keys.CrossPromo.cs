/*
 * Supplies the words on the install button of both promotion layouts.
 */
namespace Tarnvale.Content.Screens;

public static partial class Keys
{
    public static Words Install => Key();
}
