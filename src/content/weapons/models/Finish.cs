/*
 * Gives gun parts, gloves and sleeves one shared palette, so that changing a colour here changes
 * it on every mesh that names it. Most builders pull the names in with a static using and derive
 * lighter or darker tones with Shade instead of adding fields.
 */
namespace Tarnvale.Content.Weapons;

/// <summary>What guns and hands are made of.</summary>
internal static class Finish
{
    public static readonly Color Walnut = Color.Hex(0x96582E);
    public static readonly Color Maple = Color.Hex(0xD29A55);
    public static readonly Color Cherry = Color.Hex(0x9E4327);
    public static readonly Color Blued = Color.Hex(0x4E5868);
    public static readonly Color Steel = Color.Hex(0x8A95A3);
    public static readonly Color Nickel = Color.Hex(0xCDD4DB);
    public static readonly Color Brass = Color.Hex(0xE0AE48);
    public static readonly Color Polymer = Color.Hex(0x3D4148);
    public static readonly Color Rubber = Color.Hex(0x2A2B2F);
    /// <summary>
    /// Painted on boxes and discs that stand slightly proud of a surface: slots and bores look open
    /// although nothing is cut away.
    /// </summary>
    public static readonly Color Hollow = Color.Hex(0x131417);
    public static readonly Color Olive = Color.Hex(0x71804A);
    public static readonly Color Sand = Color.Hex(0xCDB07C);
    public static readonly Color Snow = Color.Hex(0xE6ECEF);
    public static readonly Color Crimson = Color.Hex(0xC23B30);
    public static readonly Color Orange = Color.Hex(0xEE8429);
    public static readonly Color Petrol = Color.Hex(0x34788A);
    public static readonly Color Glass = Color.Hex(0x6CC4EA);
    public static readonly Color Leather = Color.Hex(0x6B4226);
    public static readonly Color Glove = Color.Hex(0xD9A566);
    public static readonly Color Jacket = Color.Hex(0x56744A);
}
