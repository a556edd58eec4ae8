using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Rendering;

/// <summary>The one or two bones that carry a vertex, as indexes into <see cref="SkinnedMeshView.Bones"/>.</summary>
/// <param name="Blend">The second bone's share, from 0 to 255.</param>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly record struct BoneWeight(byte First, byte Second, byte Blend)
{
    public static BoneWeight Of(int bone) => new((byte)bone, (byte)bone, 0);

    public static BoneWeight Between(int first, int second, float secondShare) =>
        new((byte)first, (byte)second, (byte)MathF.Round(Maths.Clamp01(secondShare) * 255));
}
