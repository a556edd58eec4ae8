using static Tarnvale.Content.Weapons.Finish;

namespace Tarnvale.Content.Weapons;

/// <summary>The hunter's gloves and sleeves, in centimetres.</summary>
internal static class HandModels
{
    private const float Finger = 1.08f;
    private const float Thumb = 1.25f;

    public static Vector3 RightWrist { get; } = new(2.4f, -1.6f, -7.4f);

    public static Vector3 LeftWrist { get; } = new(-3.4f, -5.6f, -6);

    /// <summary>Closed round an upright grip at the origin, with the first finger on the trigger.</summary>
    public static Lazy<Mesh> Right { get; } = Shapes.Model(hand =>
    {
        hand.Ellipsoid(new Vector3(2.5f, -0.4f, -1.8f), new Vector3(2, 4.9f, 5), Glove, 8, 5);
        hand.Ellipsoid(new Vector3(0.6f, 0.2f, -4), new Vector3(3, 3.9f, 2.6f), Glove, 8, 5);
        hand.Ellipsoid(new Vector3(3.7f, 0, -0.8f), new Vector3(1.1f, 3.6f, 2.8f), Leather);
        for (var i = 0; i < 3; i++)
        {
            var y = 0.9f - (i * 2.1f);
            hand.Rod(Tone(i), Finger, new(3, y, 1.4f), new(1.4f, y, 3.6f), new(-1.7f, y, 3.2f), new(-2.6f, y, 0.9f));
        }

        hand.Rod(Glove, Finger, new(3, 3, 1), new(2.5f, 3.4f, 4.8f), new(0.2f, 3, 6.2f));
        hand.Rod(Glove, Thumb, new(0, 2.2f, -4.4f), new(-2.5f, 3.2f, -2.2f), new(-2.8f, 3.1f, 1.4f));
        hand.Rod(Glove, 2.7f, new(2, -1, -4.6f), RightWrist);
    });

    /// <summary>Cupped under a forend that runs along z through the origin.</summary>
    public static Lazy<Mesh> Left { get; } = Shapes.Model(hand =>
    {
        hand.Ellipsoid(new Vector3(-0.3f, -3.7f, -0.6f), new Vector3(4, 1.9f, 5), Glove, 8, 5);
        hand.Ellipsoid(new Vector3(-2.6f, -2.8f, -2.4f), new Vector3(2, 2.3f, 3.2f), Glove, 8, 5);
        for (var i = 0; i < 4; i++)
        {
            var z = 4.2f - (i * 2.15f);
            hand.Rod(Tone(i), Finger, new(1.8f, -3.6f, z - 1), new(3.5f, -1.4f, z), new(3.4f, 1.2f, z + 0.5f), new(2.3f, 2.7f, z + 0.7f));
        }

        hand.Rod(Glove, Thumb, new(-3, -2, -1.4f), new(-3.4f, 0.2f, 1.6f), new(-3, 1.1f, 4.8f));
        hand.Rod(Glove, 2.6f, new(-1.8f, -4.4f, -3.4f), LeftWrist);
    });

    /// <summary>From the wrist at the origin along +z, far enough to leave any view.</summary>
    public static Lazy<Mesh> Sleeve { get; } = Shapes.Model(arm =>
    {
        arm.Variation = 0.07f;
        arm.Turned(Leather, 0, (-0.5f, 2.8f), (0, 3.1f), (2.6f, 3.2f))
            .Turned(Orange, 0, (2.4f, 3.3f), (3, 3.8f), (5.6f, 3.9f))
            .Turned(Jacket, 0, (5.4f, 3.8f), (7.5f, 4.7f), (11, 4.4f), (15, 5.2f), (20, 4.9f), (28, 5.8f), (70, 6.5f));
    });

    /// <summary>Neighbouring fingers differ a little, so that they read as separate.</summary>
    private static Color Tone(int finger) => Glove.Shade(finger % 2 == 0 ? 0.9f : 1);
}
